namespace Stillfire.Engine.Graphics;

/// <summary>The names in <see cref="Atmosphere"/> that drive the slow-motion effect.</summary>
public static class SlowMotionGlobals
{
    /// <summary>0 to 1: how far time has slowed.</summary>
    public const string Amount = "_SlowMotion";

    /// <summary>Multiplies <see cref="Amount"/>.</summary>
    public const string Weight = "_SlowMotionWeight";

    /// <summary>0 to 1: how far the scenery gives up its own hue for <see cref="Color"/>.</summary>
    public const string Recolor = "_SlowMotionRecolor";

    public const string Color = "_SlowMotionColor";

    /// <summary>The distance from one ripple to the next.</summary>
    public const string NoisePeriod = "_SlowMotionNoisePeriod";

    /// <summary>How much a ripple's crest brightens the scenery.</summary>
    public const string NoiseAmplitude = "_SlowMotionNoiseAmplitude";

    /// <summary>The ripples' phase, in radians.</summary>
    public const string NoiseTime = "_SlowMotionNoiseTime";
}
