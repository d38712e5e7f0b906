using static Stillfire.Content.Sounds.Mastering;
using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>The clips of props that carry a source of their own.</summary>
public static class PropSounds
{
    /// <summary>A gas bottle's valve tearing off, and the jet behind it.</summary>
    public static SoundClip GasLeak { get; } =
        Clip(
            seconds: 1.5f,
            loudness: -19,
            s =>
                s.Add(Clang(0.5f, 520))
                    .Add(Noise(1.5f).BandPass(5200, 2200, resonance: 1.5f).Peaking().Swell(0.05f))
                    .Add(Glide(Wave.Sine, 1.2f, 2600, 1100).Swell(0.15f), 0.08f)
        );

    public static SoundClip TrainDoor { get; } =
        Clip(
            seconds: 0.9f,
            loudness: -20,
            s =>
                s.Add(Burst(0.4f, 4600), 0.6f)
                    .Add(Whoosh(0.55f, 260, 620, peak: 0.6f).Tremolo(34, 0.5f), at: 0.05f)
                    .Add(Thump(0.2f, 100).Add(Clang(0.2f, 430), 0.6f), 0.7f, at: 0.56f)
                    .Room(0.2f, ring: 0.35f)
        );
}
