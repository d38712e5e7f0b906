/*
 * Lays out the chapter map and opens and closes it. InitTapToStart shows the current chapter in
 * the lobby, and InitWorldTransition the one before it; both add the left picture and then let
 * Open add the right picture and the marks and start the opening sequence. Hide stops that
 * sequence and shrinks the strip, on request or when a level starts. ControllerInit has to run
 * first, since it subscribes to that message and turns input off until the lobby's map is open.
 */
namespace Stillfire.Game.Ui;

/// <summary>The chapter map: a mark for each level, between the pictures of this chapter's setting and the next one's.</summary>
public sealed class LevelsProgressWidget : BaseMonoController, IMessageListener<StageProgressMessage>
{
    /// <summary>The width that the two pictures take.</summary>
    public const float PicturesWidth = 410;

    private const float OpenDelay = 1;
    private const float OpenGrowth = 800;
    private const float ResizeTime = 0.4f;
    private const float MarksTime = 1.2f;
    private const float HandOverTime = 2;
    private const float CloseDelay = 1.2f;
    private const float ClosedWidth = 200;

    /// <summary>
    /// The opening sequence, kept so that Hide can stop it before it animates the same width and
    /// alpha.
    /// </summary>
    private Tween? _animationSeq;
    /// <summary>
    /// The left picture now in use. It is null until a map is opened, and FlyNewWorldToFrom
    /// replaces it.
    /// </summary>
    private LevelWidgetSettings? _fromSetting;

    public static LevelsProgressWidget? InstanceLobby { get; private set; }

    public bool LobbyVariant { get; init; }

    /// <summary>On its own node. It starts with no alpha.</summary>
    public required UiGroup Group { get; init; }
    public required UiNode FromHolder { get; init; }
    public required UiNode ToHolder { get; init; }
    public required StackGroup LevelWidgetsGroup { get; init; }
    public required Template<LevelWidget> LevelWidgetTemplate { get; init; }
    public required Func<LevelSettingsType, LevelWidgetSettings> SettingPicture { get; init; }
    public required Button UnlockAtLevelHintButton { get; init; }
    public required PopUpHint UnlockAtLevelHint { get; init; }

    /// <summary>It is scaled down rather than be wider than this.</summary>
    public required float AvailableWidth { get; init; }

    private static DataModule Data => DataModule.Instance;
    private static int CurrentChapter => Data.GameSession.CurrentChapterIndex;
    private UiNode Strip => Group.Node;

    public override void ControllerInit()
    {
        base.ControllerInit();
        if (LobbyVariant)
            InstanceLobby = this;
        // The level index counts from 0 and the text from 1: a next chapter that starts at index
        // 10 reads "level 11". The text is set once, for the chapter current at this time.
        UnlockAtLevelHint.Text.Text =
            $"unlock at\nlevel {Data.Levels.GetChapterFirstLevelIndex(CurrentChapter + 1) + 1}";
        UnlockAtLevelHintButton.SetOnClick(UnlockAtLevelHint.Play);
        Group.SetTakesInput(false);
        Listen(this);
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        // Another lobby map may have registered itself since, and its entry must survive this
        // one's teardown.
        if (InstanceLobby == this)
            InstanceLobby = null;
    }

    /// <summary>Shows the current chapter, pulsing for as long as it is seen.</summary>
    public void InitTapToStart()
    {
        AddFromPicture(CurrentChapter).InitAsFirstSetting();
        Open(CurrentChapter, isEndless: true).At(MarksTime, () => Group.SetTakesInput(true));
    }

    /// <summary>Shows the chapter that was just cleared, and then hands over its picture.</summary>
    public void InitWorldTransition(Action<LevelWidgetSettings> callback)
    {
        // The first chapter has none before it, so chapter 0 stands in for its own predecessor.
        var chapter = Math.Max(0, CurrentChapter - 1);
        var picture = AddFromPicture(chapter);
        picture.InitAsFirstSettingCleared();
        // The picture is handed over at 2 s, before its tick starts to move at 2.4 s, so the tick
        // is seen after the picture has left the map.
        Open(chapter, isEndless: false).At(HandOverTime, () => callback(picture));
    }

    /// <summary>Hides its left picture in favour of one that will fly in, and calls back with the old one.</summary>
    public void FlyNewWorldToFrom(Action<LevelWidgetSettings> callback, LevelWidgetSettings newFrom)
    {
        // With no map opened there is no picture to replace, and the callback is not called.
        if (_fromSetting is not { } old)
            return;
        (old.Node.IsActive, _fromSetting) = (false, newFrom);
        // The old picture is switched off but not removed, so its position, scale and parent still
        // tell the callback where the new one has to land.
        callback(old);
    }

    public void Hide(bool fast)
    {
        UnlockAtLevelHintButton.Node.IsActive = false;
        // The kill comes after the wait, so an opening still under way runs on until the closing
        // starts. A fast hide or a current airport boss level skips the 1.2 s.
        Tween
            .After(fast || Data.GameSession.IsCurrentAirportBossLevel ? 0 : CloseDelay, () => _animationSeq?.Kill())
            .Then(Strip.ResizeTo(Strip.Size with { X = ClosedWidth }, ResizeTime).Eased(Ease.InBack))
            .With(Group.FadeTo(0, ResizeTime).Eased(Ease.InQuad))
            .OnRealTime()
            .LinkedTo(this);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (message.IsLevelStart)
            Hide(fast: false);
    }

    /// <summary>
    /// The first match wins, so a bonus level that would also show a shop counts as Bonus. With
    /// HideShopInWidget set, a gun shop level can still turn out as Gift. The shops are asked with
    /// the index plus one: level index 4 asks about 5.
    /// </summary>
    private static LevelWidgetType TypeOf(int levelIndex) =>
        Data.Levels.IsBonusZombieLevel(levelIndex) ? LevelWidgetType.Bonus
        : Data.Levels.IsAirportBossLevel(levelIndex) ? LevelWidgetType.Boss
        : !Platform.Config.HideShopInWidget && Data.GunShop.ShouldShowPeriodicGunShop(levelIndex + 1)
            ? LevelWidgetType.Guns
        : Data.GiftShop.ShouldShowPeriodicGiftShop(levelIndex + 1) ? LevelWidgetType.Gift
        : LevelWidgetType.None;

    private LevelWidgetSettings AddFromPicture(int chapter) => _fromSetting = AddPicture(FromHolder, chapter);

    private LevelWidgetSettings AddPicture(UiNode holder, int chapter) =>
        holder.AddChild(SettingPicture(Data.Levels.GetChapterSettingType(chapter)));

    private Sequence Open(int chapter, bool isEndless)
    {
        var next = AddPicture(ToHolder, chapter + 1);
        next.Node.SiblingIndex = 0;
        next.InitAsSecondSetting();

        var marks = AddMarks(Data.Levels.GetChapterLevelIndices(chapter));
        // The final width, with one spacing counted per mark: three marks of 35 and one of 70 with
        // a spacing of 10 make 410 + 175 + 40 = 625.
        var width = PicturesWidth + marks.Sum(mark => mark.Width + LevelWidgetsGroup.Spacing);
        // Shrinks the strip to fit its final width and leaves it alone if it fits already. At
        // scale 1, a width of 625 with 500 available gives 0.8.
        Strip.LocalScale *= MathF.Min(1, AvailableWidth / (width * Strip.LocalScale.X));
        // Starts 800 narrower than the end, but not below 0: 1000 starts at 200, and 625 at 0.
        Strip.Width = MathF.Max(0, width - OpenGrowth);

        // The strip grows from 1 to 1.4 s and fades in from 1 to 1.2 s, so the marks start to
        // appear while it is still growing.
        var opening = new Sequence()
            .Wait(OpenDelay)
            .Then(Strip.ResizeTo(Strip.Size with { X = width }, ResizeTime).Eased(Ease.OutBack))
            .With(Group.FadeTo(1, MarksTime - OpenDelay))
            .At(MarksTime, () => marks.For(mark => mark.Show(ToHolder, isEndless)))
            .OnRealTime()
            .LinkedTo(this);
        _animationSeq = opening;
        return opening;
    }

    private LevelWidget[] AddMarks(int[] levels) =>
        [
            .. levels.Select(
                (level, place) =>
                {
                    var mark = LevelWidgetsGroup.Node.AddChild(LevelWidgetTemplate());
                    // The difference is 0 for the current level and negative for played ones.
                    // After a cleared chapter the marks are thus filled and carry no pin.
                    mark.Init(TypeOf(level), place, levels.Length, level - Data.GameSession.CurrentLevelIndex);
                    return mark;
                }
            ),
        ];
}
