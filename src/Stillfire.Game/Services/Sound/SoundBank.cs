/*
 * Gathers the clips in one object, which the SoundModule receives on construction and reads from
 * as sounds are called for. Every member is required and set only while the bank is built, so a
 * new clip has to be supplied wherever one is made. A sound with a single recording is a
 * SoundClip, and one that varies is a ClipSet.
 */
using ClipSet = System.Collections.Generic.IReadOnlyList<Stillfire.Engine.Audio.SoundClip>;

namespace Stillfire.Game.Services;

/// <summary>The clips of the <see cref="SoundModule"/>. Of a set, it plays one at random.</summary>
public sealed record SoundBank
{
    public required SoundClip MenuClip { get; init; }
    public required SoundClip GameplayClip { get; init; }

    public required SoundClip ButtonClick { get; init; }
    public required ClipSet StoreOpen { get; init; }
    public required SoundClip StoreGetGun { get; init; }
    public required SoundClip StoreGetSoftCurrency { get; init; }
    public required ClipSet LevelFailed { get; init; }
    public required ClipSet LevelCompleted { get; init; }
    public required SoundClip LevelCompletedGetSoftCurrency { get; init; }
    /// <summary>
    /// Played through a SoundPlayerWithThreshold, as are CharacterHit, ZombieHeadshotClips,
    /// EnvironmentHit and GlassBreak.
    /// </summary>
    public required ClipSet GambleRoulettePinClicks { get; init; }
    public required SoundClip GambleRouletteWinCell { get; init; }
    public required SoundClip GambleRouletteWinUniqueCell { get; init; }

    public required ClipSet Footsteps { get; init; }
    public required SoundClip Jump { get; init; }
    public required SoundClip Landing { get; init; }
    public required SoundClip Slide { get; init; }
    /// <summary>
    /// Heard once as slow motion sets in; TimeLapseOutClip answers it on the way out.
    /// </summary>
    public required SoundClip TimeLapseInClip { get; init; }
    public required SoundClip TimeLapseOutClip { get; init; }
    public required SoundClip MotoLoopClip { get; init; }
    public required SoundClip MotoCrashClip { get; init; }

    /// <summary>
    /// The fallback for a gun whose own ShotSounds are empty.
    /// </summary>
    public required ClipSet GunDefaultClips { get; init; }
    public required ClipSet EnemyShots { get; init; }
    public required ClipSet OutOfAmmo { get; init; }
    public required ClipSet CharacterHit { get; init; }
    public required ClipSet ZombieHeadshotClips { get; init; }
    public required ClipSet EnvironmentHit { get; init; }
    public required ClipSet ShieldHit { get; init; }
    public required ClipSet GlassBreak { get; init; }
    public required ClipSet CarImpactClips { get; init; }
    /// <summary>
    /// Loops on its source, as MotoLoopClip does, so a gap between its end and its start would be
    /// heard on each round.
    /// </summary>
    public required SoundClip ElectroHitLoop { get; init; }

    /// <summary>At least two, since the same one never plays twice in a row.</summary>
    public required ClipSet BombClips { get; init; }

    public required ClipSet HeadShotVoiceClips { get; init; }
    public required ClipSet FirstBloodVoiceClips { get; init; }
    public required ClipSet DoubleKillVoiceClips { get; init; }
    /// <summary>
    /// The announcer's lines for a triple kill.
    /// </summary>
    public required ClipSet BigBoomVoiceClips { get; init; }
    public required ClipSet WeaponBoughtVoiceClips { get; init; }
    public required ClipSet WeaponSelectedVoiceClips { get; init; }
    public required ClipSet BossLevelVoiceClips { get; init; }
    public required ClipSet HostageSavedVoiceClips { get; init; }
    /// <summary>
    /// Wrapped in a set of one when played, since Announce takes sets.
    /// </summary>
    public required SoundClip DamnSonWheredYouFindThisClip { get; init; }
}
