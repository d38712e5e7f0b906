using System.Runtime.CompilerServices;

namespace Stillfire.Content.Sounds;

/// <summary>
/// Turns recipes into finished clips: free of rumble, silent at both ends, below full scale and at a stated loudness,
/// which is the level of the loudest tenth of a second in decibels. A recipe fills the silence that it is handed.
/// </summary>
internal static class Mastering
{
    private const float LoudnessWindow = 0.1f;

    /// <summary>In hertz. What lies below counts for little in loudness: ears and small speakers barely get it.</summary>
    private const float DeepBass = 90;
    private const float Rumble = 28;

    /// <summary>Peaks above the knee are bent to stay under the ceiling.</summary>
    private const float Knee = 0.55f;
    private const float Ceiling = 0.92f;

    /// <summary>How far the takes of one sound lie apart in pitch: a little over a semitone.</summary>
    private const float TakeSpread = 0.07f;

    public static SoundClip Clip(
        float seconds,
        float loudness,
        Func<Signal, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            () =>
            {
                var signal = recipe(new(seconds)).HighPass(Rumble).Held(attack: 0.0005f, release: seconds / 6);
                return new(Level(signal, GainFor(signal, loudness)));
            }
        );

    /// <summary>Several takes of a sound that is heard often. The recipe gets a factor near 1 to vary them by.</summary>
    public static SoundClip[] Takes(
        int count,
        float seconds,
        float loudness,
        Func<Signal, float, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take =>
                    Clip(seconds, loudness, s => recipe(s, 1 + (take - count / 2) * TakeSpread), $"{name} {take + 1}")
                ),
        ];

    public static SoundClip Loop(
        float seconds,
        float loudness,
        Func<Signal, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            () =>
            {
                var signal = recipe(new(seconds, loops: true)).HighPass(Rumble);
                return new(Level(signal, GainFor(signal, loudness)));
            }
        );

    public static SoundClip Tune(Func<Score> score, Action<Score> arrange, float loudness, string name) =>
        new(
            name,
            score().Seconds,
            () =>
            {
                var tune = score();
                arrange(tune);
                var (left, right) = tune.MixDown();
                var gain = GainFor(left.HighPass(Rumble), loudness);
                return new(Level(left, gain), Level(right.HighPass(Rumble), gain));
            }
        );

    private static float GainFor(Signal signal, float loudness)
    {
        var heard = new Signal(signal.Seconds).Add(signal).HighPass(DeepBass).Data;
        var (window, energy, most) = (Samples.CountIn(LoudnessWindow), 0.0, 0.0);
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(most / window);
    }

    private static float[] Level(Signal signal, float gain)
    {
        foreach (ref var sample in signal.Data.AsSpan())
        {
            sample *= gain;
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
        return signal.Data;
    }
}
