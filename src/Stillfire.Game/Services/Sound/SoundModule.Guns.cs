/*
 * Picks the clip and volume for shots and reloads, all played on the one gun source.
 */
namespace Stillfire.Game.Services;

// Shots and reloads.
public sealed partial class SoundModule : IMessageListener<PlayerShotMessage>, IMessageListener<EnemyShotMessage>
{
    private const float PreviewShotVolume = 0.9f;

    public void PlayReload(GunVariantData gun, float volume)
    {
        if (gun.ReloadSounds.Count == 0)
            Log.Error($"Reload sounds not set for {gun.GunVariantKey}");
        else
            _gunSource.PlayOneOf(gun.ReloadSounds, volume);
    }

    public void OnMessage(PlayerShotMessage message)
    {
        var gun = DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantData;
        // Pellets fired at once, with a burst interval of 0, share the first one's sound; with an
        // interval of 0.1, each shot is heard.
        var isFellowPellet = message.ShotIndexInBurst > 0 && Scalar.Approximately(gun.BurstInterval, 0);
        if (isFellowPellet)
            return;
        // Comes after the pellet check, or a silent pellet would cut off the first one's sound.
        if (gun.ChokePrevShotSound)
            _gunSource.Stop();
        _gunSource.PlayOneOf(
            gun.ShotSounds.Count > 0 ? gun.ShotSounds : clips.GunDefaultClips,
            gun.ShotSoundVolume * (message.IsUI ? PreviewShotVolume : 1)
        );
    }

    public void OnMessage(EnemyShotMessage message) => _gunSource.PlayOneOf(clips.EnemyShots);
}
