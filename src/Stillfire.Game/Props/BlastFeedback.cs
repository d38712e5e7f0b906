namespace Stillfire.Game.Props;

/// <summary>What the player hears and feels when something blows up or comes down.</summary>
internal static class BlastFeedback
{
    private const float UsualVolume = 0.4f;

    public static void Bang(float volume = UsualVolume) => SoundModule.Instance?.PlayBombExplosion(volume);

    /// <summary>A bang that jolts the camera.</summary>
    public static void Boom(float shakeSeconds, float volume = UsualVolume)
    {
        Bang(volume);
        GlobalManager.GetModule<CameraModule>().SetShakeTime(shakeSeconds);
    }

    /// <summary>A boom that lets slow motion race for a moment, so that the player sees what he has set off.</summary>
    public static void Detonate(float shakeSeconds = 1)
    {
        Boom(shakeSeconds);
        GlobalManager.GetModule<TimeModule>().TryFastForwardSlowMotion();
    }
}
