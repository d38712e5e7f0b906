using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>The noises that guns have in common.</summary>
internal static class GunParts
{
    /// <summary>Metal snapping into place.</summary>
    public static Signal Clack(float hertz) =>
        Clang(0.09f, hertz).Add(Burst(0.03f, hertz * 2)).Add(Thump(0.05f, hertz / 6), 0.5f);

    /// <summary>A slide or a pump, pulled back and let go.</summary>
    public static Signal Rack(float hertz) =>
        new Signal(0.22f)
            .Add(Clack(hertz * 1.3f), 0.6f)
            .Add(Whoosh(0.1f, hertz, hertz * 2.5f, peak: 0.6f), 0.4f, at: 0.02f)
            .Add(Clack(hertz), at: 0.12f);

    public static Signal Casing(float hertz) =>
        new Signal(0.2f).Add(Clang(0.1f, hertz), 0.25f).Add(Clang(0.1f, hertz * 1.04f), 0.12f, at: 0.08f);

    public static Signal Zap(Wave wave, float seconds, float from, float to) =>
        Glide(wave, seconds, from, to).LowPass(7000).Decay();

    /// <summary>A taut string or a thin blade, quivering.</summary>
    public static Signal Twang(float seconds, float hertz) =>
        Tone(Wave.Saw, seconds, t => hertz * (1 + 0.3f * MathF.Exp(-40 * t)))
            .LowPass(hertz * 20, hertz * 2, resonance: 3)
            .Tremolo(28, 0.4f)
            .Decay();
}
