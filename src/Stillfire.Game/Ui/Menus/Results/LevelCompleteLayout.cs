/*
 * Runs the win screen as a chain of steps, with PlayCompleteAnimations as the one place that
 * chooses the next. It is called when the screen transitions in, by the next button, and through
 * the callbacks given to the outfit widget and the upgrade panel. The _isShowed flags carry the
 * progress and live as long as this object, so a screen that closes itself goes on with a later
 * step when it is opened again. When no step is left, the current level is loaded.
 */
namespace Stillfire.Game.Ui;

/// <summary>
/// The win screen: the rewards, the next outfit's progress, the shop, the gun's upgrade and then the next level. The
/// finish queue may close it and bring it back, and it then goes on where it stopped.
/// </summary>
public sealed partial class LevelCompleteLayout : BaseLayout
{
    private const float ClearedIconScale = 1.5f;
    private const float HideBeforeOutfit = 0.25f;
    private const float HideBeforeUpgrade = 0.2f;

    /// <summary>
    /// Set as a step starts, not when it ends. A step whose condition fails keeps its flag unset
    /// and is checked again on the next call.
    /// </summary>
    private bool _isShowedRewards;
    private bool _isShowedOutfitProgress;
    private bool _isShowedShop;
    private bool _isShowedUpgradeWeapon;

    public required Node CompletedRoot { get; init; }
    public required Label CompleteLevelText { get; init; }

    /// <summary>The header after a chapter's last level.</summary>
    public required Node CleanedRoot { get; init; }

    public required Label ClearedSettingNameText { get; init; }
    public required Node ParentForClearedSettingIcon { get; init; }
    public required Func<LevelSettingsType, LevelWidgetSettings> SettingPicture { get; init; }

    public required NewCharacterSkinWidget NewCharacterSkinWidget { get; init; }
    public required UpgradeWeaponLevelCompletePanel UpgradeWeaponPanel { get; init; }

    private static DataModule Data => DataModule.Instance;

    public override void LayoutInit()
    {
        base.LayoutInit();
        InitHeader();
        InitRewards();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        PlayCompleteAnimations();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request);
        // Also sent when a step closes the screen midway, so it does not mean that the steps are
        // all done.
        Messenger.Send<CloseLevelCompleteLayoutMessage>();
    }

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.LEVEL_COMPLETE_LAYOUT, false);

    private void InitHeader()
    {
        var session = Data.GameSession;
        var isCleared = Data.Levels.IsLastLevelInChapter(session.CurrentLevelIndex);
        CompleteLevelText.Text = $"LEVEL {session.CurrentLevelNumber}";
        (CleanedRoot.IsActive, CompletedRoot.IsActive) = (isCleared, !isCleared);
        if (!isCleared)
            return;

        ClearedSettingNameText.Text = ChapterNameUtil.EvalChapterName(Data, session.CurrentChapterIndex);
        var setting = Data.Levels.GetChapterSettingType(session.CurrentChapterIndex);
        var icon = Scene.Spawn(SettingPicture(setting), ParentForClearedSettingIcon);
        icon.InitAsSecondSetting();
        // Multiplies the scale that the icon has after its init, so 1 becomes 1.5.
        icon.Node.LocalScale *= ClearedIconScale;
    }

    /// <summary>Does the first step that is not yet done.</summary>
    private void PlayCompleteAnimations()
    {
        if (!_isShowedRewards)
        {
            _isShowedRewards = true;
            SoundModule.Instance?.PlayLevelCompleted();
            ShowRewards();
        }
        else if (!_isShowedOutfitProgress && Data.CharacterOutfits.GetNextToUnlockOutfit() is { } outfit)
        {
            _isShowedOutfitProgress = true;
            ShowOutfitProgress(outfit);
        }
        else if (!_isShowedShop && Platform.Config.gunShopQueueVersion > 0)
        {
            // Set before the closing, because the next transition in calls this method again and
            // would otherwise close the screen once more.
            _isShowedShop = true;
            Close();
        }
        else if (!_isShowedUpgradeWeapon && GameLogicUtil.CanBeGunUpgradeOnWinScreen())
        {
            _isShowedUpgradeWeapon = true;
            HideRewards(HideBeforeUpgrade);
            UpgradeWeaponPanel.Show(PlayCompleteAnimations);
        }
        else
        {
            // The load is handed over as a callback, for the fade screen to start.
            Messenger.Send(new ShowFadeScreenMessage(Messenger.Send<LoadCurrentLevelMessage>));
        }
    }

    private void ShowOutfitProgress(OutfitData outfit)
    {
        var outfits = Data.CharacterOutfits;
        HideRewards(HideBeforeOutfit);
        // A character counts as new while none of its outfits is owned. If this level unlocks the
        // outfit, the callback closes the screen and later steps wait for its return; if not, it
        // goes straight on to the next step.
        NewCharacterSkinWidget.ShowProgress(
            isNewCharacter: !outfits.OutfitsOf(outfit.Character).Any(other => other.IsOwned),
            LevelsCharacterOutfitsDataUtil.WillNewOutfitBeUnlockedOnThisLevel(outfits) ? Close : PlayCompleteAnimations
        );
    }
}
