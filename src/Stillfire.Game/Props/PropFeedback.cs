namespace Stillfire.Game.Props;

/// <summary>What the player hears and feels when a prop blows up or comes down.</summary>
internal static class PropFeedback
{
    private const float BangVolume = 0.4f;

    public static void Bang() => SoundModule.Instance?.PlayBombExplosion(BangVolume);

    public static void Bang(float shakeSeconds)
    {
        Bang();
        GlobalManager.GetModule<CameraModule>().SetShakeTime(shakeSeconds);
    }

    /// <summary>Lets slow motion race for a moment, so that the player sees what he has set off.</summary>
    public static void HurryTime() => GlobalManager.GetModule<TimeModule>().TryFastForwardSlowMotion();
}
