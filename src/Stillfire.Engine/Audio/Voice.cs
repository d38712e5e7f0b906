namespace Stillfire.Engine.Audio;

internal enum Playback
{
    OneShot,
    Once,
    Loop,
}

/// <summary>One playing of one clip. The default value is a free voice.</summary>
internal struct Voice(SoundSource source, SoundClip clip, float volume, Playback playback)
{
    /// <summary>A sound that could not begin within this many seconds has missed its moment.</summary>
    private const float MaxLateness = 0.3f;

    /// <summary>The most that the gain changes in a block: from full to nothing takes 23 ms, too slow to click.</summary>
    private const float MaxGainStep = 1 / 16f;

    private readonly double _startTime = Clock.RealTime;
    private int _position;
    private float _gain;
    private bool _hasBegun;
    private bool _isReleased;
    private LowPass _lowPass;

    public SoundSource? Source { get; private set; } = source;
    public readonly Playback Playback => playback;

    public readonly bool IsMissed =>
        !_hasBegun && playback != Playback.Loop && Clock.RealTime - _startTime > MaxLateness;

    /// <summary>The least important voice makes way for a new one: a free one, else the oldest; a loop last of all.</summary>
    public readonly double Importance =>
        Source is null ? double.NegativeInfinity
        : playback == Playback.Loop && !_isReleased ? double.PositiveInfinity
        : _startTime;

    public void Release()
    {
        _isReleased = true;
        if (!_hasBegun)
            Source = null;
    }

    public void MixInto(Span<float> block, bool waitForClip)
    {
        if (Source is not { } owner)
            return;
        var wanted = _isReleased || Mixer.IsPaused ? 0 : volume * owner.Volume * Mixer.GainOf(owner.Group);
        if (!_hasBegun && !TryBegin(wanted, waitForClip))
            return;
        if (_gain == 0 && _isReleased)
            Source = null;
        else if (_gain > 0 || !Mixer.IsPaused)
            Render(block, owner, Scalar.MoveTowards(_gain, wanted, MaxGainStep));
    }

    private bool TryBegin(float gain, bool waitForClip)
    {
        if (IsMissed)
            Source = null;
        else if (!clip.IsBuilt && !waitForClip)
            clip.Hurry();
        else
            (_hasBegun, _gain) = (true, playback == Playback.Loop ? 0 : gain); // A loop has no silent start of its own.
        return _hasBegun;
    }

    private void Render(Span<float> block, SoundSource owner, float endGain)
    {
        var (left, right) = clip.Samples;
        var gainStep = (endGain - _gain) / Mixer.BlockFrames;
        _lowPass.Tune(owner.LowPassCutoff);
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            if (_position >= left.Length)
            {
                if (playback != Playback.Loop)
                {
                    Source = null;
                    return;
                }
                _position = 0;
            }
            var frame = _lowPass.Filter(new(left[_position], right[_position])) * (_gain += gainStep);
            block[i] += frame.X;
            block[i + 1] += frame.Y;
            _position++;
        }
        _gain = endGain;
    }
}
