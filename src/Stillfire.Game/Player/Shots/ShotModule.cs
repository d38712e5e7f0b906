namespace Stillfire.Game.Player;

/// <summary>Puts the player's and the enemies' projectiles into play.</summary>
/// <param name="enemyShot">What an enemy fires unless he has a projectile of his own.</param>
public sealed class ShotModule(Template<EnemyShot> enemyShot) : BaseMonoModule
{
    /// <summary>The projectile is that of the gun in the player's hands, whichever gun fired.</summary>
    public void SpawnShotProjectile(ShotInfo info)
    {
        var gun = DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantData;
        Scene.Spawn(gun.BulletPrefab().Scaled(gun.BulletScale), Node).Init(info);
        Messenger.Send(new PlayerShotMessage(info.StartPosition, info.ShotIndexInBurst, info.IsUI));
    }

    public void SpawnEnemyShotProjectile(EnemyShotInfo info)
    {
        Scene.Spawn((info.ShotTemplateOverride ?? enemyShot)(), Node).Init(info);
        Messenger.Send(new EnemyShotMessage());
    }
}
