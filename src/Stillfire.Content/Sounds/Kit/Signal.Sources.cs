namespace Stillfire.Content.Sounds;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

// The raw stuff that sounds are made of. Lengths are in seconds and pitches in hertz.
internal sealed partial class Signal
{
    /// <summary>The overtones of a struck plate, which fit no note.</summary>
    private static readonly float[] PlateOvertones = [1, 1.59f, 2.31f, 2.92f, 3.77f];

    public static Signal Noise(float seconds)
    {
        var rng = new Rng(BitConverter.SingleToInt32Bits(seconds));
        return new Signal(seconds).Through(_ => rng.Range(-1, 1));
    }

    public static Signal Tone(Wave wave, float seconds, float hertz) => Tone(wave, seconds, _ => hertz);

    public static Signal Tone(Wave wave, float seconds, Func<float, float> hertzAt)
    {
        var (tone, phase) = (new Signal(seconds), 0f);
        for (var i = 0; i < tone.Data.Length; i++)
        {
            var step = hertzAt(i * SampleTime) * SampleTime;
            tone.Data[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
                Wave.Square => Saw((phase + 0.5f) % 1, step) - Saw(phase, step),
                _ => Saw(phase, step),
            };
            phase = (phase + step) % 1;
        }
        return tone;
    }

    /// <summary>A tone that slides evenly from one pitch to another.</summary>
    public static Signal Glide(Wave wave, float seconds, float from, float to) =>
        Tone(wave, seconds, t => from * MathF.Pow(to / from, t / seconds));

    /// <summary>A blow to something big and soft, whose pitch falls at once to where it rings.</summary>
    public static Signal Thump(float seconds, float hertz) =>
        Tone(Wave.Sine, seconds, t => hertz * (1 + 2.5f * MathF.Exp(-14 * t / seconds))).Decay();

    /// <summary>A dying burst of noise around a pitch.</summary>
    public static Signal Burst(float seconds, float hertz, float resonance = 1) =>
        Noise(seconds).BandPass(hertz, resonance: resonance).Peaking().Decay();

    /// <summary>Air rushing past, loudest at that share of its length.</summary>
    public static Signal Whoosh(float seconds, float from, float to, float peak = 0.3f) =>
        Noise(seconds).BandPass(from, to, resonance: 2).Peaking().Swell(peak);

    /// <summary>Struck metal or glass.</summary>
    public static Signal Clang(float seconds, float hertz)
    {
        var clang = new Signal(seconds);
        foreach (var overtone in PlateOvertones.Where(overtone => overtone * hertz < Mixer.SampleRate / 3))
            clang.Add(Tone(Wave.Sine, seconds / MathF.Sqrt(overtone), hertz * overtone).Decay(), 0.5f / overtone);
        return clang;
    }

    /// <summary>A clear note whose attack is brightened by a second tone, at a ratio to it, that bends it.</summary>
    public static Signal Chime(float seconds, float hertz, float ratio = 2, float brightness = 1.2f) =>
        Tone(
                Wave.Sine,
                seconds,
                t => hertz * (1 + brightness * MathF.Exp(-8 * t / seconds) * MathF.Cos(MathF.Tau * hertz * ratio * t))
            )
            .Decay(attack: 0.002f);

    /// <summary>The jump is rounded off over two samples; a sharp one would fold overtones down as whistles.</summary>
    private static float Saw(float phase, float step)
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    }
}
