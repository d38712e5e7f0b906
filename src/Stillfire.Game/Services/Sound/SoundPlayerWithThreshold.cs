namespace Stillfire.Game.Services;

/// <summary>Plays a sound that comes in bursts, at most once in <paramref name="threshold"/> real seconds.</summary>
internal sealed class SoundPlayerWithThreshold(SoundSource source, IReadOnlyList<SoundClip> sounds, float threshold)
{
    private readonly Cooldown _cooldown = new(threshold);

    public void Play(float volume)
    {
        if (_cooldown.IsRunning)
            return;
        _cooldown.Start();
        source.PlayOneOf(sounds, volume);
    }
}

/// <summary>The real seconds for which a sound may not be repeated.</summary>
internal sealed class Cooldown(float seconds)
{
    private double _endTime;

    public bool IsRunning => Clock.RealTime < _endTime;

    public void Start() => _endTime = Clock.RealTime + seconds;
}
