namespace Stillfire.Engine.Tests;

/// <summary>Takes sound from the mixer, and measures it.</summary>
internal static class Listening
{
    private const float FrameTime = 1 / 60f;

    /// <summary>The left channel of the mixer's next seconds.</summary>
    public static float[] Record(float seconds)
    {
        var stereo = new float[Samples.CountIn(seconds) * Mixer.Channels];
        Mixer.Record(stereo);
        return [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];
    }

    /// <summary>The same, with the world stepped along.</summary>
    public static float[] Record(float seconds, Action<float> step)
    {
        List<float> recording = [];
        while (recording.Count < Samples.CountIn(seconds))
        {
            step(FrameTime);
            recording.AddRange(Record(FrameTime));
        }
        return [.. recording];
    }

    /// <summary>Whether the action starts a sound, which has died away by the time this returns.</summary>
    public static bool IsHeard(Action action, Action<float> step)
    {
        action();
        return Record(2.5f, step).Peak() > 0;
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float Decibels(this float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));

    /// <summary>The changes from sample to sample. High pitches make them large, and a click stands out among them.</summary>
    public static float[] Steps(this float[] samples) => [.. samples.Zip(samples.Skip(1), (a, b) => b - a)];
}
