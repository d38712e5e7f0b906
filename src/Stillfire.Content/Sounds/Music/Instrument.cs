/*
 * Defines the instruments that a Score plays, each with a recipe that builds a fresh Signal. Score
 * caches that signal by instrument, pitch and length, then mixes it in, scaled by Gain and by 1 -
 * Pan on the left and 1 + Pan on the right. Records compare by value, so a copy with another Gain
 * is cached apart from the instrument it came from.
 */
using static Stillfire.Content.Sounds.Signal;

namespace Stillfire.Content.Sounds;

/// <summary>A member of the band: how it plays a note of so many hertz and seconds, and where it sits in the mix.</summary>
internal sealed record Instrument(float Gain, Func<float, float, Signal> Play)
{
    /// <summary>
    /// Thump starts at 3.5 times its pitch, here 189 hertz, and falls towards 54. Drive comes last
    /// so that it works on thump and click together.
    /// </summary>
    public static readonly Instrument Kick = new(
        0.75f,
        (_, _) => Thump(0.3f, 54).Add(Burst(0.012f, 2800), 0.35f).Drive(1.8f)
    );

    public static readonly Instrument Snare = new(
        0.62f,
        (_, _) => Burst(0.26f, 3000, 0.45f).Add(Thump(0.13f, 185), 0.7f).Drive(1.7f)
    );

    /// <summary>
    /// Noise takes its seed from the length, so 0.02 and 0.021 give different noise where equal
    /// lengths would repeat it. The three bursts start 11 milliseconds apart.
    /// </summary>
    public static readonly Instrument Clap = new(
        0.42f,
        (_, _) =>
            new Signal(0.3f)
                .Add(Burst(0.02f, 1300))
                .Add(Burst(0.021f, 1700), at: 0.011f)
                .Add(Burst(0.2f, 1500), at: 0.022f)
                .Room(0.3f, ring: 0.25f)
    );

    public static readonly Instrument Hat = new(0.27f, (_, _) => Burst(0.07f, 9000, 1.5f)) { Pan = 0.3f };
    public static readonly Instrument OpenHat = new(0.16f, (_, _) => Burst(0.28f, 8000, 1.5f)) { Pan = 0.3f };
    public static readonly Instrument HighTom = new(0.45f, (_, _) => Thump(0.25f, 165)) { Pan = -0.35f };
    public static readonly Instrument LowTom = new(0.5f, (_, _) => Thump(0.32f, 110)) { Pan = 0.35f };

    public static readonly Instrument Cymbal = new(0.26f, (_, _) => Burst(1.9f, 6500).Add(Clang(1, 3100), 0.15f))
    {
        Pan = -0.3f,
    };

    /// <summary>
    /// A saw starts its cycle near -1 while a sine rises from 0, so their fundamentals run
    /// opposite; the negative gain lets the sine strengthen the saw's instead of cancelling it.
    /// </summary>
    public static readonly Instrument GrowlBass = new(
        0.27f,
        (hertz, seconds) =>
            Tone(Wave.Saw, seconds, hertz)
                .LowPass(1900, 300, resonance: 1.6f)
                .Add(Tone(Wave.Sine, seconds, hertz), -0.4f)
                .Drive(1.5f)
                .Held(0.004f, 0.03f)
    )
    {
        Lowest = Notes.Pitch("A1"),
    };

    public static readonly Instrument RoundBass = new(
        0.28f,
        (hertz, seconds) =>
            Tone(Wave.Sine, seconds, hertz)
                .Add(Tone(Wave.Saw, seconds, hertz).LowPass(1000, 220), -0.6f)
                .Held(0.006f, 0.05f)
    )
    {
        Lowest = Notes.Pitch("A1"),
    };

    /// <summary>
    /// A chord sounds 0.15 seconds past its written length and starts to fall 0.1 before that
    /// length is up, so it overlaps the next.
    /// </summary>
    public static readonly Instrument Pad = new(
        0.05f,
        (hertz, seconds) => Twins(hertz, seconds + 0.15f).LowPass(1500).Held(0.12f, 0.25f)
    )
    {
        Lowest = Notes.Pitch("G3"),
        Echoes = true,
        Pan = 0.25f,
    };

    public static readonly Instrument Pluck = new(
        0.13f,
        (hertz, _) => Tone(Wave.Square, 0.24f, hertz).LowPass(4500, 500, resonance: 1.5f).Decay(0.002f)
    )
    {
        Lowest = Notes.Pitch("A3"),
        Echoes = true,
        Pan = -0.45f,
    };

    /// <summary>
    /// The chime decays alike for short and long notes; the shaping leaves it alone until the
    /// written length is up, then closes it within 0.08 seconds.
    /// </summary>
    public static readonly Instrument Keys = new(
        0.11f,
        (hertz, seconds) =>
            Chime(1.8f, hertz, ratio: 1, brightness: 2.2f).Shaped(t => Scalar.SmoothStep((seconds + 0.08f - t) / 0.08f))
    )
    {
        Lowest = Notes.Pitch("A3"),
        Echoes = true,
        Pan = 0.3f,
    };

    public static readonly Instrument Lead = new(
        0.15f,
        (hertz, seconds) =>
            Twins(hertz, seconds)
                .Add(Tone(Wave.Square, seconds, hertz / 2), 0.45f)
                .LowPass(4200, 2000, resonance: 1.1f)
                .Held(0.006f, 0.04f)
    )
    {
        // Lowest can stay 0 because Melody takes named pitches; Backing would put this
        // instrument's roots on pitches 0 to 11.
        Echoes = true,
    };

    public static readonly Instrument Mallet = new(
        0.36f,
        (hertz, seconds) => Chime(seconds + 0.6f, hertz, ratio: 3, brightness: 3)
    )
    {
        Echoes = true,
        Pan = -0.15f,
    };

    public static readonly Instrument Whistle = new(
        0.2f,
        (hertz, seconds) => Tone(Wave.Triangle, seconds, t => Vibrato(hertz, t)).Held(0.02f, 0.06f)
    )
    {
        Echoes = true,
    };

    /// <summary>The bottom of the octave in which it plays chords.</summary>
    public int Lowest { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>
    /// Sends the notes to Score's Wet pair, which MixDown gives echo and room, instead of to Dry.
    /// </summary>
    public bool Echoes { get; init; }

    /// <summary>Two saws a little out of tune, which sound like many.</summary>
    public static Signal Twins(float hertz, float seconds) =>
        Tone(Wave.Saw, seconds, t => Vibrato(hertz * 1.003f, t)).Add(Tone(Wave.Saw, seconds, hertz * 0.997f), 0.7f);

    /// <summary>Sets in late, so that only long notes waver.</summary>
    private static float Vibrato(float hertz, float time) =>
        hertz * (1 + 0.007f * Scalar.InverseLerp(0.15f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time));
}
