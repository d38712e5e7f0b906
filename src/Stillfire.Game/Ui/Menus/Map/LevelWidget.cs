/*
 * Draws one level's mark on the chapter map and animates it. Init must come first, as it sets the
 * type and the distance from the current level, on which the width and the choice of pictures
 * depend. Show then waits for the mark's turn, starts the pulse, and brings in the pictures and
 * the bubble that suit the level. The last mark of a chapter also bounces the picture of the next
 * setting, which belongs to the map and is passed in.
 */
namespace Stillfire.Game.Ui;

/// <summary>What is special about a level on the chapter map.</summary>
public enum LevelWidgetType
{
    None,
    Guns,
    Gift,
    Boss,
    Bonus,
}

/// <summary>The mark of one level on the chapter map. All but its base is built switched off.</summary>
public sealed class LevelWidget : UiComponent
{
    private const float SmallWidth = 35;
    private const float LargeWidth = 70;
    private const float StepTime = 0.5f;
    private const float PulsePause = 3;
    private const float PulseScale = 1.3f;
    private const float BubbleDrop = 200;
    private const float PinHop = 30;

    private static readonly Curve NextPictureBounce = Curve.Smooth((0, 1), (0.15f, 1.14f), (0.35f, 0.96f), (0.5f, 1));

    /// <summary>
    /// Place divided by count, so from 0 to just under 1. Its square root times the step spaces the
    /// entrances: four marks come in at 0, 0.25, 0.35 and 0.43 s, ever closer together.
    /// </summary>
    private float _position;
    private int _levelsAhead;
    private bool _isLast;

    /// <summary>Holds the base and the pictures on it, which pulse together.</summary>
    public required UiNode Body { get; init; }
    public required Image FillImage { get; init; }
    public required Image EventImage { get; init; }
    public required Image BonusBackImage { get; init; }
    public required Image CurrentImage { get; init; }
    public required IReadOnlyDictionary<LevelWidgetType, Image> ContentImages { get; init; }
    public required UiGroup CurrentPinGroup { get; init; }
    public required UiGroup GiftBubbleGroup { get; init; }

    public LevelWidgetType Type { get; private set; }
    /// <summary>
    /// A level of type None is narrow unless it is the current one: two levels ahead it takes 35,
    /// as the current level 70. The map adds up these widths, so Init has to run before that.
    /// </summary>
    public float Width => Type == LevelWidgetType.None && _levelsAhead != 0 ? SmallWidth : LargeWidth;

    /// <param name="type">What the level holds.</param>
    /// <param name="place">Its place in its chapter, from 0.</param>
    /// <param name="count">The levels in that chapter.</param>
    /// <param name="levelsAhead">0 for the current level, less for a played one.</param>
    public void Init(LevelWidgetType type, int place, int count, int levelsAhead)
    {
        (Type, _levelsAhead, _position, _isLast) = (type, levelsAhead, (float)place / count, place == count - 1);
        Node.Size = new(Width);
    }

    /// <summary>Comes in after the marks to its left, and then pulses: once, or for ever.</summary>
    public void Show(UiNode nextPicture, bool isEndless) =>
        Tween
            .After(
                MathF.Sqrt(_position) * StepTime,
                () =>
                {
                    var pulse = new Sequence().Wait(PulsePause);
                    if (_isLast)
                    {
                        Bounce(nextPicture).OnRealTime();
                        pulse.Then(Bounce(nextPicture));
                    }
                    // At puts the body's pulse at 3 s, beside the last mark's bounce instead of
                    // after it.
                    Repeat(pulse.At(PulsePause, Pulse(0.125f)), isEndless);
                    ShowPictures();
                    ShowBubble(isEndless);
                }
            )
            .OnRealTime()
            .LinkedTo(this);

    private static Tween Bounce(UiNode picture)
    {
        // The value runs linearly from 0 to 0.5 in 0.5 s, so it is the time on the curve: after
        // 0.15 s the scale is 1.14. The curve overwrites the picture's scale, which therefore ends
        // at 1 whatever it was before.
        var length = NextPictureBounce.EndTime;
        return Tween
            .Value(0, length, length, time => picture.LocalScale = new(NextPictureBounce.Evaluate(time)))
            .Eased(Ease.Linear)
            .Targeting(picture);
    }

    private static void BringIn(Image image)
    {
        (image.Node.IsActive, image.Alpha, image.Node.LocalScale) = (true, 0, Vector3.Zero);
        image.FadeTo(1, StepTime).OnRealTime();
        image.Node.ScaleTo(1, StepTime).Eased(Ease.OutBack).OnRealTime();
    }

    /// <summary>
    /// Yoyo plays the second loop backwards, so the body is back at its starting scale after twice
    /// halfTime.
    /// </summary>
    private Tween Pulse(float halfTime) =>
        Body.ScaleTo(PulseScale, halfTime).Eased(Ease.InOutQuad).Looped(2, LoopMode.Yoyo);

    private void Repeat(Sequence loop, bool isEndless) =>
        (isEndless ? loop.Forever() : loop).OnRealTime().LinkedTo(this);

    private void ShowPictures()
    {
        // A played or current level gets its fill. One still ahead pulses once instead, for 0.3 s.
        if (_levelsAhead <= 0)
            BringIn(FillImage);
        else
            Pulse(0.15f).OnRealTime();
        // Guns, gifts and bonus levels get a backing picture while they are ahead. A boss goes
        // without, and has just its content picture, if there is one.
        if (_levelsAhead > 0 && Type is not (LevelWidgetType.None or LevelWidgetType.Boss))
            BringIn(Type == LevelWidgetType.Bonus ? BonusBackImage : EventImage);
        if (ContentImages.TryGetValue(Type, out var content))
            BringIn(content);
    }

    private void ShowBubble(bool isEndless)
    {
        // The pin may hop only when its drop is complete, because HopPin takes the height it finds
        // as the resting height. A gift gets its bubble from two levels ahead, so the very next
        // level shows none.
        if (_levelsAhead == 0)
            Drop(CurrentPinGroup).OnComplete(() => Repeat(HopPin(), isEndless));
        else if (_levelsAhead > 1 && Type == LevelWidgetType.Gift)
            Drop(GiftBubbleGroup);
    }

    private Sequence Drop(UiGroup bubble)
    {
        // Read before the node is lifted: a bubble built at 60 jumps to 260 and falls back to 60.
        var rest = bubble.Node.AnchoredY;
        (bubble.Node.IsActive, bubble.Alpha, bubble.Node.AnchoredY) = (true, 0, rest + BubbleDrop);
        return new Sequence()
            .Then(bubble.FadeTo(1, StepTime))
            .With(bubble.Node.SlideYTo(rest, StepTime).Eased(Ease.OutBounce))
            .OnRealTime()
            .LinkedTo(this);
    }

    private Sequence HopPin()
    {
        var pin = CurrentPinGroup.Node;
        (CurrentImage.Node.IsActive, CurrentImage.Alpha) = (true, 0.1f);
        // Both heights are worked out while the sequence is built, so the way down leads back to
        // the height before the hop. A round takes 1.5 s and ends as it began, which lets it loop
        // without a jump.
        return new Sequence()
            .Then(pin.SlideYTo(pin.AnchoredY + PinHop, StepTime))
            .With(CurrentImage.FadeTo(0.5f, StepTime))
            .With(CurrentImage.Node.ScaleTo(PulseScale, StepTime))
            .Wait(StepTime)
            .Then(pin.SlideYTo(pin.AnchoredY, StepTime).Eased(Ease.InQuad))
            .With(CurrentImage.FadeTo(0.1f, StepTime).Eased(Ease.InQuad))
            .With(CurrentImage.Node.ScaleTo(1, StepTime).Eased(Ease.InQuad));
    }
}
