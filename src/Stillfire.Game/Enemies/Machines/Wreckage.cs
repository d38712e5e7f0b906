namespace Stillfire.Game.Enemies;

/// <summary>What all blasts and wrecks of the enemy's side have in common.</summary>
internal static class Wreckage
{
    public const float BlastVolume = 0.4f;

    private const float BlastShakeSeconds = 1;
    private const float ScorchSeconds = 0.5f;
    private const float FlashWhiteness = 0.9f;
    private const float ScorchedGray = 0.9f;
    private const float ScorchedDarkness = 0.5f;

    /// <summary>The bang and the jolt of the camera.</summary>
    public static void Boom(float volume, float shakeSeconds)
    {
        SoundModule.Instance?.PlayBombExplosion(volume);
        GlobalManager.GetModule<CameraModule>().SetShakeTime(shakeSeconds);
    }

    /// <summary>A boom that also lets time run for a moment, so that the blast is seen to spread.</summary>
    public static void Detonate()
    {
        Boom(BlastVolume, BlastShakeSeconds);
        GlobalManager.GetModule<TimeModule>().TryFastForwardSlowMotion();
    }

    /// <summary>The paint flashes white, and settles on a dark grey.</summary>
    public static void Scorch(IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        foreach (var material in renderer.OwnMaterials())
        foreach (var property in EnemyCharacter.MaterialColorProps.Where(material.HasColor))
        {
            var paint = material.GetColor(property);
            var (flash, burnt) = (paint.Lighter(FlashWhiteness), paint.MakeGray(ScorchedGray).Darker(ScorchedDarkness));
            material.Set(property, flash);
            Tween
                .Value(0, 1, ScorchSeconds, t => material.Set(property, flash.LerpTo(burnt, t)))
                .OnRealTime()
                .LinkedTo(renderer);
        }
    }
}
