/*
 * Plays the change from one chapter to the next. OnTransitionIn prepares the texts and the new
 * picture and opens the map of the cleared chapter, which hands over its picture after a while.
 * ShowWorldTransition then runs one sequence in which the old picture flies to the centre and
 * goes, and the new one comes in. A tap, or the end of the caption's wobble, closes the screen and
 * sends the new picture on to the lobby's map. The field _awaitingTap makes sure that this happens
 * once.
 */
namespace Stillfire.Game.Ui;

/// <summary>Ticks off the chapter that was just cleared and presents the new one, before its first lobby.</summary>
public sealed class WorldTransitionLayout : BaseLayout
{
    private const float PictureScale = 2.85f;
    private const float FlightTime = 0.5f;
    private const float ContinueTime = 4.3f;

    /// <summary>The new chapter's picture, from when a tap is accepted until it has been.</summary>
    private LevelWidgetSettings? _awaitingTap;

    /// <summary>Starts with no alpha.</summary>
    public required UiGroup OverlayGroup { get; init; }
    public required LevelsProgressWidget LevelsProgressWidget { get; init; }
    public required PointerArea EventTrigger { get; init; }
    public required UiNode CenterPoint { get; init; }
    public required Label OldSettingNameText { get; init; }
    public required Label NewSettingNameText { get; init; }
    public required UiNode ClearedText { get; init; }
    public required UiNode NewLocationText { get; init; }
    public required UiNode TapToContinueText { get; init; }

    private static DataModule Data => DataModule.Instance;

    public override void LayoutInit()
    {
        base.LayoutInit();
        // The map is set up and torn down by this layout, here and in ControllerDestroy.
        LevelsProgressWidget.ControllerInit();
        EventTrigger.Pressed += _ => TapToContinue();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        LevelsProgressWidget.ControllerDestroy();
    }

    protected override void OnTransitionIn()
    {
        UiNode[] texts =
        [
            OldSettingNameText.Node,
            NewSettingNameText.Node,
            ClearedText,
            NewLocationText,
            TapToContinueText,
        ];
        // PopIn scales from the present size up to 1, so the texts must start at nothing.
        texts.For(text => text.LocalScale = Vector3.Zero);
        var chapter = Data.GameSession.CurrentChapterIndex;
        OldSettingNameText.Text = ChapterNameUtil.EvalChapterName(Data, Math.Max(0, chapter - 1));
        NewSettingNameText.Text = ChapterNameUtil.EvalChapterName(Data, chapter);
        Data.Levels.ClearNewChapterUnlockedFlag();

        // Built inactive, so that it stays hidden behind the farewell until 2.5 s into the show.
        var next = CenterPoint.AddChild(
            LevelsProgressWidget.SettingPicture(Data.Levels.GetChapterSettingType(chapter)).Inactive()
        );
        // Puts the parts of the picture in their first state, such as the city's car, which is
        // hidden. The scale it sets is replaced in AddWelcome.
        next.InitAsFirstSetting();
        LevelsProgressWidget.InitWorldTransition(cleared => ShowWorldTransition(cleared, next));
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LOBBY_BOTTOM_LAYOUT, false);
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseWorldTransitionLayoutMessage>();
    }

    private static Tween PopIn(Node node) => node.ScaleTo(1, 0.6f).Eased(Ease.OutBack);

    private static Tween PopOut(Node node) => node.ScaleTo(0, 0.3f).Eased(Ease.InBack);

    private void ShowWorldTransition(LevelWidgetSettings cleared, LevelWidgetSettings next)
    {
        // Taken off the map's holder before the map is hidden, so that it does not go with it.
        cleared.Node.SetParent(CenterPoint);
        LevelsProgressWidget.Hide(fast: true);
        var show = new Sequence().LinkedTo(this);
        AddFarewell(show, cleared.Node);
        AddWelcome(show, next);
        // At 4.3 s the new picture's elastic growth, 1.8 s from 2.5 s on, is over. Earlier taps
        // have no effect.
        show.At(ContinueTime, () => AwaitTap(next));
    }

    /// <summary>
    /// The times count from the start of the show. X and Y move with different easings, which bends
    /// the path. The picture overshoots to 2.85 * 1.05 = 2.99 and settles at 2.85. The last text is
    /// gone at 2.2 + 0.3 = 2.5 s, just as the welcome begins.
    /// </summary>
    private void AddFarewell(Sequence show, UiNode picture) =>
        show.At(0, picture.MoveTo(Axis.X, CenterPoint.Position.X, FlightTime))
            .At(0, picture.MoveTo(Axis.Y, CenterPoint.Position.Y, FlightTime).Eased(Ease.InQuad))
            .At(0, picture.ScaleTo(PictureScale * 1.05f, FlightTime).Eased(Ease.InOutQuad))
            .At(0.25f, OverlayGroup.FadeTo(1, 0.25f).Eased(Ease.Linear))
            .At(0.5f, picture.ScaleTo(PictureScale, 1).Eased(Ease.OutElastic))
            .At(0.7f, PopIn(OldSettingNameText.Node))
            .At(0.9f, PopIn(ClearedText))
            .At(2, PopOut(picture))
            .At(2, picture.GetOrAddComponent<UiGroup>().FadeTo(0, 0.3f).Eased(Ease.InBack))
            .At(2.1f, PopOut(OldSettingNameText.Node))
            .At(2.2f, PopOut(ClearedText));

    private void AddWelcome(Sequence show, LevelWidgetSettings picture)
    {
        // The picture starts clear and at 2.85 * 0.8 = 2.28, from where it springs up to 2.85.
        var group = picture.Node.GetOrAddComponent<UiGroup>();
        (group.Alpha, picture.Node.LocalScale) = (0, new(PictureScale * 0.8f));
        // The node is switched on at the same time as its own animation starts, which may place a
        // vehicle at its starting point.
        show.At(2.5f, () => picture.Node.IsActive = true)
            .At(2.5f, picture.AnimateNewWorldBounce)
            .At(2.5f, picture.Node.ScaleTo(PictureScale, 1.8f).Eased(Ease.OutElastic))
            .At(2.5f, group.FadeTo(1, 0.3f).Eased(Ease.OutBack))
            .At(2.6f, () => VibrationManager.Haptic(HapticType.Success))
            .At(2.65f, PopIn(NewSettingNameText.Node))
            .At(2.75f, PopIn(NewLocationText))
            .At(2.95f, PopIn(TapToContinueText));
    }

    private void AwaitTap(LevelWidgetSettings picture)
    {
        _awaitingTap = picture;
        // If nobody taps during the three wobbles, their completion goes on by itself.
        TapToContinueText.Wobble(1, 1.6f, Ease.OutExpo).Looped(3).OnComplete(TapToContinue);
    }

    private void TapToContinue()
    {
        // Ignores presses before the wait begins, and whichever of the tap and the wobble's end
        // comes second.
        if (_awaitingTap is not { } picture)
            return;
        // Cleared before the messages go out, so that nothing they set off can continue a second
        // time.
        _awaitingTap = null;
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.WORLD_TRANSITION_LAYOUT, false);
        // This is the lobby's map, not the one on this screen. Without a lobby map, or with one
        // that has no left picture yet, there is no flight.
        LevelsProgressWidget.InstanceLobby?.FlyNewWorldToFrom(
            old => FlyNewWorldToFrom(picture.Node, old.Node),
            picture
        );
    }

    /// <summary>The picture leaves this fading screen, and takes the place of its twin on the lobby's map.</summary>
    private void FlyNewWorldToFrom(UiNode picture, UiNode twin)
    {
        // Moved up beside this layout, so that it does not fade or switch off with it.
        picture.SetParent(Node.Parent);
        // Finds the local scale that gives the picture its twin's overall scale under the new
        // parent, hence after the move. With a local 2.85, an overall 1.425 and a twin at 0.6, it
        // is 2.85 * 0.6 / 1.425 = 1.2.
        var scale = picture.LocalScale.X * twin.Scale.X / picture.Scale.X;
        // The picture joins the twin's parent on landing and then gives a small punch. The
        // sequence is linked to the picture and not to this layout, which is closing meanwhile.
        new Sequence()
            .Then(picture.MoveTo(Axis.X, twin.Position.X, FlightTime).Eased(Ease.InQuad))
            .With(picture.MoveTo(Axis.Y, twin.Position.Y, FlightTime))
            .With(picture.ScaleTo(scale, FlightTime).Eased(Ease.InOutQuad))
            .Call(() => picture.SetParent(twin.Parent))
            .Then(picture.PunchScale(new(-0.05f), 0.3f, swings: 3))
            .OnRealTime()
            .LinkedTo(picture);
    }
}
