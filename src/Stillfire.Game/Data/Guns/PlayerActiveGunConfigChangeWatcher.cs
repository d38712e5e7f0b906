/*
 * Listens for a change of the active gun and for gun upgrades, and answers both by sending
 * PlayerActiveGunConfigChangedMessage with whatever gun is active at that moment. The
 * subscriptions last from construction until Destroy, which PlayerGunsData calls from its own.
 */
namespace Stillfire.Game.Data;

/// <summary>Turns a swap and an upgrade of the gun in hand into the one message that gameplay listens to.</summary>
internal sealed class PlayerActiveGunConfigChangeWatcher
    : IMessageListener<ActiveGunChangedMessage>,
        IMessageListener<GunUpgradedMessage>
{
    private readonly PlayerGunsData _guns;

    public PlayerActiveGunConfigChangeWatcher(PlayerGunsData guns)
    {
        _guns = guns;
        Messenger.Subscribe<ActiveGunChangedMessage>(this);
        Messenger.Subscribe<GunUpgradedMessage>(this);
    }

    public void Destroy()
    {
        Messenger.Unsubscribe<ActiveGunChangedMessage>(this);
        Messenger.Unsubscribe<GunUpgradedMessage>(this);
    }

    public void OnMessage(ActiveGunChangedMessage message) => NotifyGunConfigurationChanged();

    public void OnMessage(GunUpgradedMessage message)
    {
        // While a different, forced gun is active, upgrading the selected one sends nothing from
        // here.
        if (message.Gun == _guns.ActivePlayerGun)
            NotifyGunConfigurationChanged();
    }

    private void NotifyGunConfigurationChanged() =>
        Messenger.Send(new PlayerActiveGunConfigChangedMessage(_guns.ActivePlayerGun));
}
