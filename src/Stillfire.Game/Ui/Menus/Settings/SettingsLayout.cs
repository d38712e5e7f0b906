/*
 * Ties toggles to saved preferences and doubles as the pause menu. LayoutInit binds the toggles
 * and arranges the buttons for the lobby; a StageProgressMessage for a level start rearranges them
 * for a run, with resume shown and home given another action. Opening holds the game's pause and
 * closing releases it under the same token, so the two must stay paired. A cleared or failed level
 * closes the screen.
 */
namespace Stillfire.Game.Ui;

/// <summary>The five switches, and the pause menu of a run. It applies the saved switches even if it is never opened.</summary>
public sealed class SettingsLayout
    : BaseLayout,
        IMessageListener<StageProgressMessage>,
        IMessageListener<LevelClearedMessage>,
        IMessageListener<LevelFailedMessage>
{
    private const string GAME_PAUSE_TOKEN = "SettingsLayout";
    /// <summary>
    /// Names under which the choices are saved. A renamed key finds no value, and its switch falls
    /// back to on.
    /// </summary>
    private const string VibroOnKey = "VibroOn";
    private const string BloodOnKey = "BloodOn";
    private const string NotificationsOnKey = "NotificationsOn";

    public required Toggle SoundsToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle VibroToggle { get; init; }
    public required Toggle BloodToggle { get; init; }
    public required Toggle NotificationsToggle { get; init; }

    /// <summary>Holds the blood switch with its caption.</summary>
    public required UiNode BloodObject { get; init; }
    public required Button HomeButton { get; init; }
    public required Button ResumeButton { get; init; }
    public required Button GdprButton { get; init; }

    private static TimeModule Time => GlobalManager.GetModule<TimeModule>();

    public override void LayoutInit()
    {
        Bind(SoundsToggle, SoundModule.SoundOnKey, SoundModule.SetActiveSounds);
        Bind(MusicToggle, SoundModule.MusicOnKey, SoundModule.SetActiveMusic);
        Bind(VibroToggle, VibroOnKey, static isOn => GameVariables.IsHapticOn = isOn);
        Bind(BloodToggle, BloodOnKey, static isOn => GameVariables.IsBloodOn = isOn);
        Bind(NotificationsToggle, NotificationsOnKey, static isOn => GameVariables.IsNotificationsOn = isOn);
        BloodObject.IsActive = Platform.Config.IsEnableBlood;

        // In the lobby, home is where the player already is.
        ResumeButton.Node.IsActive = false;
        HomeButton.Node.AnchoredX = 0;
        HomeButton.SetOnClick(ResumeClicked);
        ResumeButton.SetOnClick(ResumeClicked);
        GdprButton.SetOnClick(Platform.Publisher.RevokeConsent);
        GdprButton.Node.IsActive = Platform.Publisher.IsConsentApplicable;

        Listen<StageProgressMessage>(this);
        Listen<LevelClearedMessage>(this);
        Listen<LevelFailedMessage>(this);
        base.LayoutInit();
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (!message.IsLevelStart)
            return;
        ResumeButton.Node.IsActive = true;
        // Mirrors the resume button: with that at 120, home goes from 0 to -120. The place is set,
        // not shifted, so a repeated message changes nothing.
        HomeButton.Node.AnchoredX = -ResumeButton.Node.AnchoredX;
        HomeButton.SetOnClick(HomeClicked);
    }

    public void OnMessage(LevelClearedMessage message) => Hide();

    public void OnMessage(LevelFailedMessage message) => Hide();

    protected override void OnTransitionIn()
    {
        Messenger.Send<OpenSettingsLayoutMessage>();
        Time.HoldGamePause(GAME_PAUSE_TOKEN);
        // Undoes what a closing during a run leaves behind, or the open menu would no longer block
        // the pointer.
        LayoutGroup.BlocksPointer = true;
        base.OnTransitionIn();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        Messenger.Send<CloseSettingsLayoutMessage>();
        Time.ReleaseGamePause(GAME_PAUSE_TOKEN);
        // The run goes on at once, so the fading screen must not swallow its shots.
        LayoutGroup.BlocksPointer = GameLogicUtil.GetGameSessionData().GameplayPhase != GameplayPhase.Game;
        base.OnTransitionOut(request);
    }

    private static void Bind(Toggle toggle, string key, Action<bool> apply)
    {
        // A missing key reads as 1, so a switch is on until it is turned off. The toggle is set
        // before the handler is attached, so loading neither writes the value back nor plays a
        // click.
        apply(toggle.IsOn = Prefs.GetInt(key, 1) == 1);
        toggle.Changed += isOn =>
        {
            Prefs.SetInt(key, isOn ? 1 : 0);
            Prefs.Flush();
            // Applied before the click is played, so that the click already follows a changed
            // sound switch.
            apply(isOn);
            SoundModule.Instance?.PlayButtonClick();
        };
    }

    private static void Hide() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.SETTINGS_LAYOUT, false);

    private static void ResumeClicked()
    {
        SoundModule.Instance?.PlayButtonClick();
        Hide();
    }

    /// <summary>
    /// Takes the place of ResumeClicked on the home button once a run has begun, and sends the same
    /// message as the restart button of a lost level.
    /// </summary>
    private static void HomeClicked()
    {
        SoundModule.Instance?.PlayButtonClick();
        Messenger.Send<ReplayLevelMessage>();
    }
}
