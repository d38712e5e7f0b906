namespace Stillfire.Content.Sounds;

/// <summary>
/// A stretch of mono sound in the making. Every treatment changes it in place and returns it, so that a recipe reads as
/// one chain. What spills over the end of a looping signal comes back in at its start.
/// </summary>
internal sealed partial class Signal(float seconds, bool loops = false)
{
    private const float SampleTime = 1f / Mixer.SampleRate;

    /// <summary>How much of a loop's end an effect hears first, to arrive at the start as if it had gone round.</summary>
    private const int RunUpSamples = 3 * Mixer.SampleRate;

    public float[] Data { get; } = new float[Samples.CountIn(seconds)];
    public float Seconds => seconds;

    /// <summary>Layers another signal on this one, from a time in seconds.</summary>
    public Signal Add(Signal layer, float gain = 1, float at = 0)
    {
        var start = Samples.CountIn(at);
        var count = loops ? layer.Data.Length : Math.Min(layer.Data.Length, Data.Length - start);
        for (var i = 0; i < count; i++)
            Data[(start + i) % Data.Length] += layer.Data[i] * gain;
        return this;
    }

    /// <summary>Layers small sounds at random times, ever sparser and quieter: shards, rubble, coins.</summary>
    public Signal Scatter(int count, float within, Func<float, Signal> grainByChance, float gain = 1, float at = 0)
    {
        var rng = new Rng(BitConverter.SingleToInt32Bits(within) + count);
        for (var i = 0; i < count; i++)
        {
            var lateness = (i + rng.Value()) / count;
            Add(grainByChance(rng.Value()), gain * (1 - 0.85f * lateness), at + lateness * lateness * within);
        }
        return this;
    }

    /// <summary>Layers a run of notes such as "C5 E5 G5", a step apart.</summary>
    public Signal Run(string notes, float step, Func<float, Signal> voiceByHertz, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(voiceByHertz(Notes.Hertz(note)), gain, at + index * step);
        return this;
    }

    /// <summary>Multiplies it by a function of the time in seconds.</summary>
    public Signal Shaped(Func<float, float> gainAt)
    {
        for (var i = 0; i < Data.Length; i++)
            Data[i] *= gainAt(i * SampleTime);
        return this;
    }

    /// <summary>Struck: it dies away, to nothing at its end.</summary>
    public Signal Decay(float attack = 0.001f) =>
        Shaped(t => MathF.Min(1, t / attack) * MathF.Exp(-4 * t / seconds) * (1 - t / seconds));

    /// <summary>Held: it rises, stays and falls.</summary>
    public Signal Held(float attack, float release) =>
        Shaped(t => Scalar.SmoothStep(t / attack) * Scalar.SmoothStep((seconds - t) / release));

    /// <summary>Passing by: it grows until that share of its length, then fades.</summary>
    public Signal Swell(float peak) =>
        Shaped(t => MathF.Pow(MathF.Min(t / seconds / peak, (1 - t / seconds) / (1 - peak)), 2));

    public Signal Tremolo(float hertz, float depth) =>
        Shaped(t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t)));

    private Signal Through(Func<float, float> effect)
    {
        for (var i = loops ? Math.Max(0, Data.Length - RunUpSamples) : Data.Length; i < Data.Length; i++)
            effect(Data[i]);
        for (var i = 0; i < Data.Length; i++)
            Data[i] = effect(Data[i]);
        return this;
    }
}
