/*
 * Decides whether the announcer may speak. Kill messages and the public Play methods all end in
 * Announce, which drops a line, rather than queueing it, while the shared cooldown or the line's
 * own is running. Being static, the cooldowns belong to no single module.
 */
namespace Stillfire.Game.Services;

// The announcer, who would soon grate if he spoke at every chance. His cooldowns run on across levels.
public sealed partial class SoundModule : IMessageListener<KillVoiceMessage>
{
    private static readonly Cooldown AnyVoice = new(seconds: 1);
    private static readonly Cooldown HeadShot = new(seconds: 30);
    /// <summary>
    /// Never runs out, so the line is heard at most once in a run of the program.
    /// </summary>
    private static readonly Cooldown FirstBlood = new(seconds: float.PositiveInfinity);
    private static readonly Cooldown DoubleKill = new(seconds: 45);
    private static readonly Cooldown BigBoom = new(seconds: 20);
    private static readonly Cooldown WeaponBought = new(seconds: 60);
    private static readonly Cooldown WeaponSelected = new(seconds: 25);

    public void PlayWeaponBought() => Announce(clips.WeaponBoughtVoiceClips, WeaponBought);

    public void PlayDamnSonWheredYouFindThis() => Announce([clips.DamnSonWheredYouFindThisClip]);

    public void PlayWeaponSelected() => Announce(clips.WeaponSelectedVoiceClips, WeaponSelected);

    /// <summary>
    /// With no cooldown of its own, this is held back only by AnyVoice.
    /// </summary>
    public void PlayBossLevel() => Announce(clips.BossLevelVoiceClips);

    public void PlayHostageSaved() => Announce(clips.HostageSavedVoiceClips);

    public void OnMessage(KillVoiceMessage message)
    {
        // Kill types without a case stay silent.
        switch (message.KillType)
        {
            case KillType.HeadShot:
                Announce(clips.HeadShotVoiceClips, HeadShot);
                break;
            case KillType.FirstBlood:
                Announce(clips.FirstBloodVoiceClips, FirstBlood);
                break;
            case KillType.DoubleKill:
                Announce(clips.DoubleKillVoiceClips, DoubleKill);
                break;
            case KillType.TripleKill:
                Announce(clips.BigBoomVoiceClips, BigBoom);
                break;
        }
    }

    private void Announce(IReadOnlyList<SoundClip> lines, Cooldown? ownCooldown = null)
    {
        // A dropped line starts neither cooldown and so keeps its chance: a double kill half a
        // second after another line is silent, but the next one, a second later, can speak.
        if (AnyVoice.IsRunning || ownCooldown is { IsRunning: true })
            return;
        AnyVoice.Start();
        ownCooldown?.Start();
        _voiceSource.PlayOneOf(lines);
    }
}
