namespace Stillfire.Game.Core;

/// <summary>How slow motion looks: how strong it is, the tint that it gives, and its ripple.</summary>
public sealed record SlowMotionEffectSettings(
    float Weight,
    float Recolor,
    Color Color,
    float Amplitude,
    float Speed,
    float Period
);

/// <summary>Hands the look of slow motion to the shaders, and keeps its ripple moving on real time.</summary>
public sealed class SlowMotionDebugTool(SlowMotionEffectSettings settings) : Component
{
    private float _noiseTime;

    protected override void OnCreate()
    {
        Atmosphere.Numbers[SlowMotionGlobals.Weight] = settings.Weight;
        Atmosphere.Numbers[SlowMotionGlobals.Recolor] = settings.Recolor;
        Atmosphere.Colors[SlowMotionGlobals.Color] = settings.Color;
        Atmosphere.Numbers[SlowMotionGlobals.NoisePeriod] = settings.Period;
        Atmosphere.Numbers[SlowMotionGlobals.NoiseAmplitude] = settings.Amplitude;
    }

    protected override void OnUpdate() =>
        Atmosphere.Numbers[SlowMotionGlobals.NoiseTime] = _noiseTime += Clock.RealDeltaTime * settings.Speed;
}
