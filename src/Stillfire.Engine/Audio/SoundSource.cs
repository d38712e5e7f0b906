namespace Stillfire.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots, on real time and alike from every place. Its own clip ends
/// with it; one-shots ring out, so that the click which swaps a scene is heard.
/// </summary>
public sealed class SoundSource : Component
{
    private double _endTime;

    public MixerGroup Group { get; init; }
    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Scales all that it plays, also what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>In hertz: what lies above it is muffled.</summary>
    public float LowPassCutoff { get; set; } = LowPass.Open;

    /// <summary>Whether its own clip is playing. This follows the clock, whether or not anybody listens.</summary>
    public bool IsPlaying => Clock.RealTime < _endTime;

    /// <summary>Plays its own clip from the start.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsRunning)
            return;
        _endTime = Loops ? double.PositiveInfinity : Clock.RealTime + Clip.Seconds;
        Mixer.Start(new(this, Clip, volume: 1, Loops ? Playback.Loop : Playback.Once));
    }

    /// <summary>Plays a clip over whatever else is sounding.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
            Mixer.Start(new(this, clip, volume, Playback.OneShot));
    }

    /// <summary>Plays one of the clips, picked at random, as a one-shot.</summary>
    public void PlayOneOf(IReadOnlyList<SoundClip> clips, float volume = 1) =>
        PlayOneShot(Chance.Looks.Pick(clips), volume);

    /// <summary>Silences its own clip and its one-shots.</summary>
    public void Stop()
    {
        _endTime = 0;
        Mixer.Release(this, includeOneShots: true);
    }

    public Tween FadeTo(float volume, float seconds) =>
        Tween.To(() => Volume, value => Volume = value, volume, seconds).Targeting(this);

    protected override void OnDisable() => StopClip();

    private void StopClip()
    {
        _endTime = 0;
        Mixer.Release(this, includeOneShots: false);
    }
}
