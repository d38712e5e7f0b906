/*
 * Sets up the HUD for the current level and then reacts to messages about the run, the kills, the
 * inventory and the gun. LayoutInit subscribes, starts the two child controllers and wires the
 * buttons; ControllerDestroy takes the children down again. A tap on the open area leads either
 * straight into the level or to a screen that comes before it. Progress messages are handled in
 * the other part of the class, whose ShowPauseIcon is also used here when the level is lost.
 */
namespace Stillfire.Game.Ui;

/// <summary>The HUD: the level's name and progress, the settings button, and the area whose tap starts the run.</summary>
public sealed partial class MainMenuLayout
    : BaseLayout,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelClearedMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<LevelFailedMessage>,
        IMessageListener<KillVoiceMessage>,
        IMessageListener<OpenInventoryLayoutMessage>,
        IMessageListener<CloseInventoryLayoutMessage>,
        IMessageListener<PlayerActiveGunConfigChangedMessage>,
        IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    public required Button SettingsButton { get; init; }
    public required Image SettingsIcon { get; init; }
    public required Image SettingsPauseIcon { get; init; }
    public required Button ReplayButton { get; init; }

    /// <summary>Holds both buttons.</summary>
    public required UiGroup ButtonsGroup { get; init; }
    public required Label LevelText { get; init; }
    public required PointerArea TapToPlayTrigger { get; init; }
    public required BossIntroPanel BossIntroPanel { get; init; }
    public required UpgradeGunBubble WarningBubble { get; init; }
    public required Compliments Compliments { get; init; }

    /// <summary>
    /// Fetched on each use rather than stored, so the properties that rest on it follow the current
    /// session.
    /// </summary>
    private static GameSessionData Session => GameLogicUtil.GetGameSessionData();
    private static bool IsFirstLevel => Session.CurrentLevelIndex == 0;

    public override void LayoutInit()
    {
        base.LayoutInit();
        LevelText.Text = Session.IsBonusZombieLevel ? "BONUS LEVEL" : $"LEVEL {Session.CurrentLevelNumber}";
        Listen<StageProgressMessage>(this);
        Listen<LevelClearedMessage>(this);
        Listen<LevelCompleteMessage>(this);
        Listen<LevelFailedMessage>(this);
        Listen<KillVoiceMessage>(this);
        Listen<OpenInventoryLayoutMessage>(this);
        Listen<CloseInventoryLayoutMessage>(this);
        Listen<PlayerActiveGunConfigChangedMessage>(this);
        Listen<UpdateShowHideGameplayHUDMessage>(this);
        // These two are controllers inside the layout; it starts them here and must destroy them
        // in ControllerDestroy.
        ProgressBarChunks.ControllerInit();
        BossIntroPanel.ControllerInit();

        SettingsButton.SetOnClick(OpenSettings);
        ReplayButton.SetOnClick(Messenger.Send<ReplayLevelMessage>);
        // The first level shows neither button. Replay starts hidden on the others too, and
        // appears once progress is under way.
        SettingsButton.Node.IsActive = !IsFirstLevel;
        ReplayButton.Node.IsActive = false;
        TapToPlayTrigger.Pressed += _ => OnTapToStart();
        WarningBubble.Refresh();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        ProgressBarChunks.ControllerDestroy();
        BossIntroPanel.ControllerDestroy();
        ReplayButton.ClearListeners();
        TapToPlayTrigger.ClearListeners();
    }

    public void OnMessage(LevelClearedMessage message)
    {
        // Input is cut at once, because the buttons stay visible for the half second of the fade
        // and could still be tapped.
        ButtonsGroup.SetTakesInput(false);
        ButtonsGroup.FadeTo(0, IconFadeTime);
    }

    public void OnMessage(LevelCompleteMessage message) =>
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, false);

    public void OnMessage(LevelFailedMessage message)
    {
        // Puts the settings icon back in place of the pause icon, as the run is over.
        ShowPauseIcon(false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.MAIN_MENU_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LEVEL_FAILED_LAYOUT, true);
    }

    /// <summary>
    /// Kill types without a text of their own are ignored by Compliments, so each choice of
    /// VoiceModule can be passed on as it is.
    /// </summary>
    public void OnMessage(KillVoiceMessage message) => Compliments.Show(message.KillType);

    // The camera then puts the hero's face just where the level's name is.
    public void OnMessage(OpenInventoryLayoutMessage message) => LevelText.FadeTo(0, IconFadeTime).OnRealTime();

    public void OnMessage(CloseInventoryLayoutMessage message) => LevelText.FadeTo(1, IconFadeTime).OnRealTime();

    /// <summary>
    /// The bubble is also refreshed at init and by progress under way; a change of gun can come
    /// between those.
    /// </summary>
    public void OnMessage(PlayerActiveGunConfigChangedMessage message) => WarningBubble.Refresh();

    public void OnMessage(UpdateShowHideGameplayHUDMessage message)
    {
        // The message only says that the switch has changed, so its value is read here.
        var isShown = DebugMenuLayout.IsShowHideGameplayHUD;
        LevelText.Node.IsActive = ProgressBarChunks.Node.IsActive = Compliments.Node.IsActive = isShown;
        // The first level's rule is repeated, or switching the HUD back on would bring up a
        // settings button that LayoutInit had hidden. Replay is left to the progress messages.
        SettingsButton.Node.IsActive = isShown && !IsFirstLevel;
    }

    private static void OpenSettings()
    {
        SoundModule.Instance?.PlayButtonClick();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.SETTINGS_LAYOUT, true);
    }

    private static void OnTapToStart()
    {
        // At most one of three ways is taken, and the order decides: a pending gun offer comes
        // before the bonus welcome, so on a bonus level with an offer this tap opens
        // TRY_GUN_LAYOUT. Only when neither applies does the level start directly.
        var process = GlobalManager.GetModule<GameProcessModule>();
        if (process.IsShowTryGun)
        {
            // Cleared before the screen opens, so the offer is used up by this tap and a later one
            // goes on to the other cases.
            process.IsShowTryGun = false;
            LeaveLobbyFor(Layouts.TRY_GUN_LAYOUT);
        }
        else if (Session.IsBonusZombieLevel)
        {
            LeaveLobbyFor(Layouts.BONUS_LEVEL_WELCOME_LAYOUT);
        }
        else
        {
            process.StartLevel();
        }
    }

    /// <summary>Opens a screen whose closing starts the level.</summary>
    private static void LeaveLobbyFor(string layout)
    {
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LOBBY_BOTTOM_LAYOUT, false);
        LayoutEvents.SendSetLayoutActiveEvent(layout, true);
    }
}
