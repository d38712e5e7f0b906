/*
 * Maps game events to a clip, a source and a volume. Simple sounds go straight to a source, while
 * five kinds of hit and click go through a SoundPlayerWithThreshold. Slow motion goes through
 * CueSlowMotion and explosions through PlayExplosion, and both of these remember what came before.
 */
namespace Stillfire.Game.Services;

// The one-shots, each with its source and its volume.
public sealed partial class SoundModule : IMessageListener<SlowMotionActivatedMessage>
{
    private const float ShotExplosionVolume = 0.4f;

    /// <summary>
    /// False at first, so a fade-out with no slow motion before it makes no sound.
    /// </summary>
    private bool _isSlowMo;

    /// <summary>
    /// A field initializer cannot read _effectsSource, another instance field, so each of these
    /// players is built on first use and then kept, and later calls reach the same one.
    /// </summary>
    private SoundPlayerWithThreshold GlassBreakPlayer =>
        field ??= new(_effectsSource, clips.GlassBreak, threshold: 0.15f);
    private SoundPlayerWithThreshold EnvironmentHitPlayer =>
        field ??= new(_effectsSource, clips.EnvironmentHit, threshold: 0.01f);
    private SoundPlayerWithThreshold CharacterHitPlayer =>
        field ??= new(_effectsSource, clips.CharacterHit, threshold: 0.05f);
    private SoundPlayerWithThreshold ZombieHeadshotPlayer =>
        field ??= new(_effectsSource, clips.ZombieHeadshotClips, threshold: 0.1f);
    private SoundPlayerWithThreshold RoulettePinClickPlayer =>
        field ??= new(_effectsSource, clips.GambleRoulettePinClicks, threshold: 0.02f);

    public void PlayButtonClick() => _uiSource.PlayOneShot(clips.ButtonClick);

    public void PlayStoreOpen() => _effectsSource.PlayOneOf(clips.StoreOpen, 0.5f);

    public void PlayStoreGetSoftCurrency() => _uiSource.PlayOneShot(clips.StoreGetSoftCurrency);

    public void PlayStoreGetGun() => _uiSource.PlayOneShot(clips.StoreGetGun);

    public void PlayLevelCompletedGetSoftCurrency() => _uiSource.PlayOneShot(clips.LevelCompletedGetSoftCurrency);

    public void PlayLevelFailed() => _effectsSource.PlayOneOf(clips.LevelFailed, 0.5f);

    public void PlayLevelCompleted() => _effectsSource.PlayOneOf(clips.LevelCompleted, 0.5f);

    public void PlayRoulettePinClick(float volume) => RoulettePinClickPlayer.Play(volume);

    public void PlayRouletteWinCell(float volume) => _uiSource.PlayOneShot(clips.GambleRouletteWinCell, volume);

    public void PlayRouletteWinUniqueCell(float volume) =>
        _uiSource.PlayOneShot(clips.GambleRouletteWinUniqueCell, volume);

    public void PlayPlayerFootstep() => _playerSource.PlayOneOf(clips.Footsteps, 0.5f);

    public void PlayPlayerJump() => _playerSource.PlayOneShot(clips.Jump);

    public void PlayPlayerLanding() => _playerSource.PlayOneShot(clips.Landing);

    public void PlayPlayerSlide() => _playerSource.PlayOneShot(clips.Slide);

    /// <summary>
    /// Shares the gun source, which a gun with ChokePrevShotSound stops before its shot.
    /// </summary>
    public void PlayTryToShootWhenOutOfAmmo() => _gunSource.PlayOneOf(clips.OutOfAmmo, 0.5f);

    public void PlayShieldHit() => _effectsSource.PlayOneOf(clips.ShieldHit, 0.3f);

    public void PlayCarImpact(float volume) => _effectsSource.PlayOneOf(clips.CarImpactClips, volume);

    public void PlayMotoCrash() => _effectsSource.PlayOneShot(clips.MotoCrashClip, 0.4f);

    public void PlayGlassBreak() => GlassBreakPlayer.Play(0.5f);

    public void PlayCharacterHit() => CharacterHitPlayer.Play(0.5f);

    public void PlayEnvironmentHit() => EnvironmentHitPlayer.Play(0.2f);

    public void PlayZombieHeadshot() => ZombieHeadshotPlayer.Play(0.5f);

    public void PlayBombExplosion(float volume) => PlayExplosion(clips.BombClips, volume);

    /// <summary>
    /// The caller supplies the set, but _bombSource and its memory of the last clip are shared with
    /// the bombs.
    /// </summary>
    public void PlayShotExplosion(IReadOnlyList<SoundClip> set) => PlayExplosion(set, ShotExplosionVolume);

    public void PlaySlowMotionFadingOut() => CueSlowMotion(false, clips.TimeLapseOutClip);

    public void OnMessage(SlowMotionActivatedMessage message) => CueSlowMotion(true, clips.TimeLapseInClip);

    private void CueSlowMotion(bool isSlowMo, SoundClip cue)
    {
        // Only a change is cued: a second activation during slow motion is silent.
        if (_isSlowMo == isSlowMo)
            return;
        _isSlowMo = isSlowMo;
        _effectsSource.PlayOneShot(cue);
    }

    /// <summary>Never the same clip twice in a row; a set of one is therefore heard every other time.</summary>
    private void PlayExplosion(IReadOnlyList<SoundClip> set, float volume)
    {
        // The source's Clip doubles as the memory of the last explosion. It is emptied here so
        // that, when no other clip is found, nothing plays now and the next call is free to use
        // any.
        var (last, others) = (_bombSource.Clip, 0);
        _bombSource.Clip = null;
        // With a set of A, B and C after A was played, B is the first candidate and is taken for
        // certain, then C replaces it one time in two, so each has an even chance.
        for (var i = 0; i < set.Count; i++)
        {
            // Keeping the nth candidate one time in n picks evenly without making a list.
            if (set[i] != last && Chance.Looks.Integer(0, ++others) == 0)
                _bombSource.Clip = set[i];
        }
        if (_bombSource.Clip is { } clip)
            _bombSource.PlayOneShot(clip, volume);
    }
}
