namespace Stillfire.Engine.Audio;

/// <summary>Two channels of equal length at <see cref="Mixer.SampleRate"/>, full scale being 1.</summary>
public sealed record Samples(float[] Left, float[] Right)
{
    public Samples(float[] mono)
        : this(mono, mono) { }

    public int Length => Left.Length;

    public static int CountIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);
}
