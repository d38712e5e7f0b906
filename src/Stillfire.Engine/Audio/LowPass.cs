namespace Stillfire.Engine.Audio;

/// <summary>A stereo two-pole filter in state-variable form, which stays calm while its cutoff moves.</summary>
internal struct LowPass
{
    /// <summary>From this cutoff upwards the signal passes untouched.</summary>
    public const float Open = 20000;

    private const float MinCutoff = 10;
    private const float Damping = 1.414f;

    private float _cutoff;
    private float _rate;
    private Vector2 _band;
    private Vector2 _low;

    public void Tune(float cutoff)
    {
        _cutoff = Math.Clamp(cutoff, MinCutoff, Open);
        _rate = MathF.Tan(MathF.PI * _cutoff / Mixer.SampleRate);
    }

    public Vector2 Filter(Vector2 input)
    {
        if (_cutoff >= Open)
        {
            // Keeps in step with the signal, so that closing the filter does not thump.
            (_band, _low) = (Vector2.Zero, input);
            return input;
        }
        var band = (_band + _rate * (input - _low)) / (1 + _rate * (_rate + Damping));
        var low = _low + _rate * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return low;
    }
}
