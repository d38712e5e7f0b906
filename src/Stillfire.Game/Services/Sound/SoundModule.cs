/*
 * Owns the seven standing sources and handles the music. On becoming the instance, the module
 * attaches the sources, subscribes to the messages it handles and applies the saved sound and
 * music switches. Each frame, FollowTimeScale sets the music's filter and volume from the time
 * scale, and PlayMusicClip changes tunes by moving _musicFade, which that volume is multiplied by.
 */
namespace Stillfire.Game.Services;

/// <summary>The one place that plays the game's music, effects and announcer. It lives as long as its scene.</summary>
public sealed partial class SoundModule(SoundBank clips) : SceneSingleton<SoundModule>
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";

    private const float MusicFadeSeconds = 0.5f;

    private readonly SoundSource _musicSource = new() { Group = MixerGroup.Music, Loops = true };
    private readonly SoundSource _effectsSource = new();
    private readonly SoundSource _gunSource = new();
    private readonly SoundSource _voiceSource = new();
    private readonly SoundSource _bombSource = new();
    private readonly SoundSource _uiSource = new();
    private readonly SoundSource _playerSource = new();

    private Sequence? _musicSwitch;
    /// <summary>
    /// Kept apart from the source's Volume, which FollowTimeScale overwrites each frame. With 0.8
    /// from the curve and a fade of 0.5, the volume is 0.4.
    /// </summary>
    private float _musicFade = 1;

    /// <summary>The music's cutoff in hertz at each time scale.</summary>
    public required Curve LowPassByTimeScale { get; init; }

    /// <summary>The music's volume at each time scale.</summary>
    public required Curve VolumeByTimeScale { get; init; }

    /// <summary>
    /// Here 0 is the level for on, not silence. Nothing is saved, so a caller whose choice should
    /// last has to store SoundOnKey itself.
    /// </summary>
    public static void SetActiveSounds(bool on) => Mixer.SoundsVolume = on ? 0 : Mixer.Muted;

    public static void SetActiveMusic(bool on) => Mixer.MusicVolume = on ? 0 : Mixer.Muted;

    public void PlayMenuMusic() => PlayMusicClip(clips.MenuClip);

    public void PlayGameplayMusic() => PlayMusicClip(clips.GameplayClip);

    /// <summary>Starts the tune, after fading out the one that is playing.</summary>
    public void PlayMusicClip(SoundClip clip)
    {
        if (!_musicSource.IsPlaying)
        {
            StartMusic(clip);
            return;
        }
        // On real time, or a pause that falls into the switch would leave the music half faded.
        _musicSwitch?.Kill();
        // Fades down from wherever a killed switch left _musicFade. The new tune starts after half
        // a second and is back at full strength after one.
        _musicSwitch = new Sequence()
            .Then(FadeMusic(0).Eased(Ease.InQuad))
            .Call(() => StartMusic(clip))
            .Then(FadeMusic(1).Eased(Ease.OutQuad))
            .OnRealTime()
            .LinkedTo(this);
    }

    protected override void OnBecameInstance()
    {
        Node.Carrying(_musicSource, _effectsSource, _gunSource, _voiceSource, _bombSource, _uiSource, _playerSource);
        // Each message listened for needs its line here and its match in OnDestroy, or the module
        // would stay subscribed after its end.
        Messenger.Subscribe<SlowMotionActivatedMessage>(this);
        Messenger.Subscribe<PlayerShotMessage>(this);
        Messenger.Subscribe<EnemyShotMessage>(this);
        Messenger.Subscribe<KillVoiceMessage>(this);
        // With nothing saved, both are on; a saved number other than 1 means off.
        SetActiveSounds(Prefs.GetInt(SoundOnKey, 1) == 1);
        SetActiveMusic(Prefs.GetInt(MusicOnKey, 1) == 1);
    }

    protected override void OnUpdate() => FollowTimeScale();

    protected override void OnDestroy()
    {
        Messenger.Unsubscribe<SlowMotionActivatedMessage>(this);
        Messenger.Unsubscribe<PlayerShotMessage>(this);
        Messenger.Unsubscribe<EnemyShotMessage>(this);
        Messenger.Unsubscribe<KillVoiceMessage>(this);
    }

    private void StartMusic(SoundClip clip)
    {
        // Set before Play, so that the tune's first moment already has the cutoff and volume of
        // the current time scale.
        FollowTimeScale();
        _musicSource.Clip = clip;
        _musicSource.Play();
    }

    private void FollowTimeScale()
    {
        _musicSource.LowPassCutoff = LowPassByTimeScale.Evaluate(Clock.TimeScale);
        _musicSource.Volume = VolumeByTimeScale.Evaluate(Clock.TimeScale) * _musicFade;
    }

    private Tween FadeMusic(float to) => Tween.To(() => _musicFade, fade => _musicFade = fade, to, MusicFadeSeconds);
}
