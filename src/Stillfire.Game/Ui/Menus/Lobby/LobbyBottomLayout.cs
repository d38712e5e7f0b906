/*
 * Sets up the lobby's button row, level map and tap invitation, and hides or shows them as
 * messages arrive. LayoutInit initialises the children, switches on what the player has unlocked
 * and starts the invitation. After that, inventory and settings messages fade the whole widget
 * group, while the start of a level hides only the invitation here.
 */
namespace Stillfire.Game.Ui;

/// <summary>The lobby's buttons, map and invitation. It stays open through the run, while each of them fades by itself.</summary>
public sealed class LobbyBottomLayout
    : BaseLayout,
        IMessageListener<StageProgressMessage>,
        IMessageListener<OpenInventoryLayoutMessage>,
        IMessageListener<CloseInventoryLayoutMessage>,
        IMessageListener<OpenSettingsLayoutMessage>,
        IMessageListener<CloseSettingsLayoutMessage>,
        IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    private const float FadeTime = 0.2f;

    private Tween? _showHideSeq;

    public required LobbyButtons LobbyButtons { get; init; }
    public required LevelsProgressWidget LevelsProgressWidget { get; init; }
    public required TutorTextAnimator TutorTextAnimator { get; init; }
    public required UiGroup WidgetGroup { get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen<StageProgressMessage>(this);
        Listen<OpenInventoryLayoutMessage>(this);
        Listen<CloseInventoryLayoutMessage>(this);
        Listen<OpenSettingsLayoutMessage>(this);
        Listen<CloseSettingsLayoutMessage>(this);
        Listen<UpdateShowHideGameplayHUDMessage>(this);
        LobbyButtons.ControllerInit();
        LevelsProgressWidget.ControllerInit();

        ShowWhatIsUnlocked(true);
        // Without the map its place is free, so the invitation moves there.
        if (!GameLogicUtil.IsShowLevelsProgressWidget())
            TutorTextAnimator.Node.LocalPosition = LevelsProgressWidget.Node.LocalPosition;
        LevelsProgressWidget.InitTapToStart();
        TutorTextAnimator.ShowTutorText();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        LobbyButtons.ControllerDestroy();
        LevelsProgressWidget.ControllerDestroy();
    }

    public void OnMessage(StageProgressMessage message)
    {
        // Only the text is hidden here, since LobbyButtons listens for the same message and fades
        // its own group.
        if (message.IsLevelStart)
            TutorTextAnimator.HideTutorText();
    }

    /// <summary>
    /// Inventory and settings share one fade with no count of what is open, so the last message
    /// decides.
    /// </summary>
    public void OnMessage(OpenInventoryLayoutMessage message) => FadePanel(isShown: false);

    public void OnMessage(CloseInventoryLayoutMessage message) => FadePanel(isShown: true);

    public void OnMessage(OpenSettingsLayoutMessage message) => FadePanel(isShown: false);

    public void OnMessage(CloseSettingsLayoutMessage message) => FadePanel(isShown: true);

    public void OnMessage(UpdateShowHideGameplayHUDMessage message) =>
        ShowWhatIsUnlocked(DebugMenuLayout.IsShowHideGameplayHUD);

    /// <summary>
    /// False hides all three parts. True still leaves the buttons or the map off if the game logic
    /// does not show them yet.
    /// </summary>
    private void ShowWhatIsUnlocked(bool isShown)
    {
        LobbyButtons.Node.IsActive = isShown && GameLogicUtil.IsShowLobbyButtons();
        LevelsProgressWidget.Node.IsActive = isShown && GameLogicUtil.IsShowLevelsProgressWidget();
        TutorTextAnimator.Node.IsActive = isShown;
    }

    private void FadePanel(bool isShown)
    {
        // Input changes at once, ahead of the fade, so a panel on its way out takes no more taps.
        WidgetGroup.SetTakesInput(isShown);
        _showHideSeq?.Kill();
        // Hiding starts at once and takes 0.2 s. Showing waits 0.2 s first and ends at 0.4 s, so
        // the panel returns mostly after an inventory sheet, which needs 0.3 s to sink.
        _showHideSeq = WidgetGroup.FadeTo(isShown ? 1 : 0, FadeTime).Delayed(isShown ? FadeTime : 0).OnRealTime();
    }
}
