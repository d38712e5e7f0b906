namespace Stillfire.Game.Data;

/// <summary>Remembers whether the player has been asked to rate the game.</summary>
public sealed class RateUsData
{
    public RateUsData()
    {
        SaveModule.SaveInt(SaveKeys.RATE_US_SHOWN, 0, saveIfDefined: false);
        ReviewRequestShown = SaveModule.GetInt(SaveKeys.RATE_US_SHOWN) != 0;
    }

    public bool ReviewRequestShown { get; private set; }

    public void SetRateUsDialogShown()
    {
        ReviewRequestShown = true;
        SaveModule.SaveInt(SaveKeys.RATE_US_SHOWN, 1, saveIfDefined: true);
    }
}
