/*
 * Gathers the finished clips into one SoundBank and builds the sound module around it. Each slot
 * takes what it plays from the class that makes it, so a sound is changed there and only its use
 * is chosen here. Build puts a SoundModule with that bank on a new node, along with two curves
 * that bend the sound as time slows.
 */
namespace Stillfire.Content.Sounds;

/// <summary>The sound module, with every clip plugged in.</summary>
public static class SoundDesk
{
    /// <summary>
    /// Filled once, by the static initialiser, so each module from Build shares this one bank.
    /// Filling it makes the tune classes initialise their own clips first.
    /// </summary>
    public static SoundBank Clips { get; } =
        new()
        {
            MenuClip = MenuTune.Clip,
            GameplayClip = GameplayTune.Clip,

            ButtonClick = UiSounds.ButtonClick,
            StoreOpen = UiSounds.StoreOpen,
            StoreGetGun = UiSounds.GetGun,
            StoreGetSoftCurrency = UiSounds.GetSoftCurrency,
            LevelFailed = UiSounds.LevelFailed,
            LevelCompleted = UiSounds.LevelCompleted,
            LevelCompletedGetSoftCurrency = UiSounds.CoinShower,
            GambleRoulettePinClicks = UiSounds.RoulettePins,
            GambleRouletteWinCell = UiSounds.RouletteWin,
            GambleRouletteWinUniqueCell = UiSounds.RouletteGrandPrize,

            Footsteps = RunnerSounds.Footsteps,
            Jump = RunnerSounds.Jump,
            Landing = RunnerSounds.Landing,
            Slide = RunnerSounds.Slide,
            TimeLapseInClip = RunnerSounds.TimeLapseIn,
            TimeLapseOutClip = RunnerSounds.TimeLapseOut,
            MotoLoopClip = RunnerSounds.MotoLoop,
            MotoCrashClip = HitSounds.MotoCrash,

            GunDefaultClips = GunSounds.DefaultShots,
            EnemyShots = GunSounds.EnemyShots,
            OutOfAmmo = GunSounds.OutOfAmmo,
            CharacterHit = HitSounds.Character,
            ZombieHeadshotClips = HitSounds.ZombieHeadshot,
            EnvironmentHit = HitSounds.Environment,
            ShieldHit = HitSounds.Shield,
            GlassBreak = HitSounds.Glass,
            CarImpactClips = HitSounds.CarImpact,
            ElectroHitLoop = HitSounds.ElectroLoop,
            BombClips = HitSounds.Bombs,

            HeadShotVoiceClips = Announcer.HeadShot,
            FirstBloodVoiceClips = Announcer.FirstBlood,
            DoubleKillVoiceClips = Announcer.DoubleKill,
            BigBoomVoiceClips = Announcer.BigBoom,
            WeaponBoughtVoiceClips = Announcer.WeaponBought,
            WeaponSelectedVoiceClips = Announcer.WeaponSelected,
            BossLevelVoiceClips = Announcer.BossLevel,
            HostageSavedVoiceClips = Announcer.HostageSaved,
            DamnSonWheredYouFindThisClip = Announcer.RareFind,
        };

    /// <summary>
    /// Add returns the module, not the node. The curves run straight between their points: at a
    /// time scale of 0.3, halfway from 0.1 to 0.5, the low-pass value is 2150, and at 0.5 the
    /// volume is 0.405.
    /// </summary>
    public static SoundModule Build() =>
        new Node("Sound").Add(
            new SoundModule(Clips)
            {
                LowPassByTimeScale = Curve.Linear((0, 600), (0.1f, 800), (0.5f, 3500), (0.8f, 9000), (1, 20000)),
                VolumeByTimeScale = Curve.Linear((0, 0.36f), (1, 0.45f)),
            }
        );
}
