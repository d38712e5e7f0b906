namespace Stillfire.Game.Ui;

/// <summary>Comes before a bonus level: its prizes, then perhaps a stronger gun. The level starts when it has closed.</summary>
public sealed class BonusLevelWelcomeLayout : BaseLayout
{
    public required BonusLevelWelcomePopup Popup { get; init; }
    public required BonusLevelWelcomeTryGun TryGun { get; init; }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        Popup.Show(OnKillZombies);
    }

    protected override void OnTransitionOut(Action<bool> request) =>
        base.OnTransitionOut(request + (_ => GlobalManager.GetModule<GameProcessModule>().StartLevel()));

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.BONUS_LEVEL_WELCOME_LAYOUT, false);

    private void OnKillZombies()
    {
        if (Platform.Config.ShowBonusProGun)
            Popup.Hide(() => TryGun.Show(Close));
        else
            Close();
    }
}
