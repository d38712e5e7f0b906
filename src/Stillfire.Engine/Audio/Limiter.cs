namespace Stillfire.Engine.Audio;

/// <summary>Keeps the mix below full scale. It holds one block back, to be turned down by the time a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The gain that comes back in a block: from a half to full in about a fifth of a second.</summary>
    private const float Recovery = 0.004f;

    private readonly float[] _held = new float[Mixer.BlockFrames * Mixer.Channels];
    private float _heldLimit = 1;
    private float _gain = 1;

    public void Reset()
    {
        Array.Clear(_held);
        (_heldLimit, _gain) = (1, 1);
    }

    /// <summary>Takes the block, and leaves the one before it in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = Ceiling;
        foreach (var sample in block)
            peak = MathF.Max(peak, MathF.Abs(sample));
        var limit = Ceiling / peak;

        var endGain = MathF.Min(_gain + Recovery, MathF.Min(_heldLimit, limit));
        for (var i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, endGain, (float)i / block.Length), block[i]);
        (_heldLimit, _gain) = (limit, endGain);
    }
}
