namespace Stillfire.Game.Ui;

/// <summary>The blocks of offers on the in-app shop's screen.</summary>
public enum OffersBlockType
{
    Outfits,
    Hard,
    Soft,
    DailyBonus,
}
