/*
 * Defines the clips for the hero's feet, the slowing of time and the motorcycle. Footsteps, Jump,
 * Landing and Slide all build on Step, so a change there is heard in all four. The two time-lapse
 * clips use opposite sweeps, and MotoLoop places its engine strokes one by one in a signal that
 * repeats.
 */
using static Stillfire.Content.Sounds.Mastering;
using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>The hero on the move, and time bending around him.</summary>
public static class RunnerSounds
{
    /// <summary>
    /// It serves as the argument of Rng too, so another count also changes the random draws. Keep
    /// it even, or the alternation of long and short gaps breaks where the loop starts again.
    /// </summary>
    private const int EngineStrokes = 96;

    public static IReadOnlyList<SoundClip> Footsteps { get; } =
        Takes(4, seconds: 0.16f, loudness: -22, (s, k) => s.Add(Step(k)));

    public static SoundClip Jump { get; } =
        Clip(seconds: 0.4f, loudness: -23, s => s.Add(Step(1.2f), 0.6f).Add(Whoosh(0.38f, 450, 2200), at: 0.02f));

    /// <summary>
    /// Two steps 45 milliseconds apart, both lower than a plain footstep, sound like two feet
    /// coming down heavily.
    /// </summary>
    public static SoundClip Landing { get; } =
        Clip(
            seconds: 0.3f,
            loudness: -21,
            s => s.Add(Step(0.75f)).Add(Step(0.9f), 0.7f, at: 0.045f).Add(Burst(0.25f, 1100, 0.6f), 0.2f)
        );

    public static SoundClip Slide { get; } =
        Clip(
            seconds: 0.7f,
            loudness: -23,
            s => s.Add(Whoosh(0.7f, 2400, 700, peak: 0.12f).Tremolo(43, 0.35f)).Add(Step(0.9f), 0.4f)
        );

    /// <summary>Everything winds down.</summary>
    public static SoundClip TimeLapseIn { get; } =
        Clip(
            seconds: 1.4f,
            loudness: -18,
            s =>
                s.Add(Whoosh(1.1f, 4200, 160, peak: 0.12f))
                    .Add(Glide(Wave.Saw, 1.2f, 330, 42).LowPass(1600, 140).Swell(0.08f), 0.4f)
                    .Add(Thump(0.7f, 52), 0.6f, at: 0.1f)
                    .Room(0.4f, ring: 1.2f, size: 1.6f)
        );

    /// <summary>
    /// Sweeps upwards and swells late, at 0.75 of its length, where TimeLapseIn sweeps down and
    /// peaks early, at 0.12.
    /// </summary>
    public static SoundClip TimeLapseOut { get; } =
        Clip(
            seconds: 0.7f,
            loudness: -19,
            s =>
                s.Add(Whoosh(0.55f, 220, 4800, peak: 0.75f))
                    .Add(Glide(Wave.Saw, 0.55f, 55, 380).LowPass(250, 2200).Swell(0.75f), 0.35f)
                    .Room(0.25f, ring: 0.4f)
        );

    /// <summary>Two cylinders that fire unevenly, over the wind.</summary>
    public static SoundClip MotoLoop { get; } =
        Loop(
            seconds: 1.6f,
            loudness: -11,
            s =>
            {
                var rng = new Rng(EngineStrokes);
                for (var stroke = 0; stroke < EngineStrokes; stroke++)
                {
                    var bang = Thump(0.05f, 125).Add(Burst(rng.Range(0.02f, 0.03f), 750, 0.7f), 0.8f);
                    // Each odd stroke comes 22% of a slot late. A slot is 1.6 / 96 seconds, or
                    // 16.7 milliseconds, so the gaps alternate between 20.3 and 13.
                    s.Add(bang, rng.Range(0.75f, 1), at: (stroke + stroke % 2 * 0.22f) * s.Seconds / EngineStrokes);
                }
                // The wind joins after Drive, so the engine is distorted but the wind is not; the
                // low-pass then dulls both.
                return s.Drive(2.5f).Add(Noise(s.Seconds), 0.1f).LowPass(2600);
            }
        );

    /// <summary>
    /// Pitch scales the bursts' length as well as their frequency, while the thump stays at 0.14
    /// seconds: 1.2 gives a thump of 126 hertz and a first burst of 60 milliseconds.
    /// </summary>
    private static Signal Step(float pitch) =>
        Thump(0.14f, 105 * pitch)
            .Add(Burst(0.05f * pitch, 950 * pitch), 0.9f)
            .Add(Burst(0.07f * pitch, 3000 * pitch), 0.25f, at: 0.03f);
}
