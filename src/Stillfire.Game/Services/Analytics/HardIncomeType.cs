namespace Stillfire.Game.Services;

/// <summary>Where hard currency came from. The names are sent as they are spelled.</summary>
public enum HardIncomeType
{
    GIFT,
    GAMBLE_ROULETTE,
}
