/*
 * Animates the bubble's body, its texts, its percentage and its arrow. Init must come first: it
 * measures the full size and then folds the bubble to half its height, from which Show opens it.
 * Show and Hide share one sequence, so either cuts the other short. The percentage counts in a
 * sequence of its own, and the arrow runs apart from both, so a new chance does not disturb the
 * entrance.
 */
namespace Stillfire.Game.Ui;

/// <summary>The speech bubble over the chest, which advertises the grand prize and a chance of winning it.</summary>
public sealed class BonusRouletteBubble : UiComponent
{
    private const float Duration = Popping.Duration;
    private const float BodyDuration = 0.4f;
    private const int Certain = 100;

    /// <summary>
    /// The size as laid out, which Init reads before it shrinks the body. A second Init before Show
    /// would measure the folded size instead.
    /// </summary>
    private Vector2 _originalSize;
    /// <summary>
    /// The chance last asked for. While the text is still counting, it is ahead of the number on
    /// screen.
    /// </summary>
    private int _currentChance;
    private bool _isShowArrowUp;
    private Sequence? _showSeq;
    private Sequence? _chanceTextSeq;

    public required UiGroup ContentGroup { get; init; }
    public required UiGroup BestPrizeGroup { get; init; }
    public required UiGroup PrizeGroup { get; init; }
    public required Image PrizeImage { get; init; }
    public required UiGroup DescriptionGroup { get; init; }
    public required Label DescriptionText { get; init; }
    public required UiGroup ChanceGroup { get; init; }
    public required Label ChanceText { get; init; }

    /// <summary>Rests in the middle of its parent.</summary>
    public required Image ArrowUpImage { get; init; }

    /// <summary>
    /// Full width and half height: a body of 400 by 200 folds to 400 by 100.
    /// </summary>
    private Vector2 SmallSize => _originalSize * new Vector2(1, 0.5f);

    /// <summary>Hides it, and takes over what the grand prize's cell shows.</summary>
    public void Init(RouletteItem grandPrize)
    {
        _originalSize = ContentGroup.Node.Size;
        (ContentGroup.Alpha, ContentGroup.Node.Size, ArrowUpImage.Alpha) = (0, SmallSize, 0);
        BestPrizeGroup.Hide(0.7f);
        PrizeGroup.Hide(0.6f);
        DescriptionGroup.Hide();
        ChanceGroup.Hide();
        (PrizeImage.Picture, DescriptionText.Text) = (grandPrize.PrizeImage.Picture, grandPrize.DescriptionText.Text);
    }

    /// <summary>
    /// Writes the first chance at once, without counting. The body opens from 0.3 to 0.7 seconds,
    /// and only then do the parts come in, one shortly after another.
    /// </summary>
    public void Show(int chance)
    {
        WriteChance(_currentChance = Math.Clamp(chance, 0, Certain));
        Restart()
            .At(0.3f, ContentGroup.FadeTo(1, BodyDuration).Eased(Ease.OutQuint))
            .At(0.3f, ContentGroup.Node.ResizeTo(_originalSize, BodyDuration))
            .At(0.7f, Enter(BestPrizeGroup))
            .At(0.85f, Enter(PrizeGroup))
            .At(0.925f, Enter(DescriptionGroup))
            .At(1, Enter(ChanceGroup));
    }

    /// <summary>Counts to another percentage.</summary>
    public void UpdateChance(int chance)
    {
        // Limited before it is compared, so 120 after 100 counts as no change and starts nothing.
        chance = Math.Clamp(chance, 0, Certain);
        if (chance == _currentChance)
            return;
        // A count that is cut short does not go on from the number on screen: the new one starts
        // from the old target.
        _chanceTextSeq?.Kill();
        _chanceTextSeq = new Sequence()
            .Wait(0.1f)
            .Then(ChanceText.Node.ScaleTo(0.9f, 0.1f))
            .Then(Tween.Value(_currentChance, chance, 0.5f, shown => WriteChance(Scalar.RoundToInt(shown))))
            .Then(ChanceText.Node.ScaleTo(1, 0.2f))
            .LinkedTo(this);
        // Changed only now, because the sequence above has taken the old value as its starting
        // point.
        _currentChance = chance;
    }

    public void Hide() =>
        Restart()
            .At(0, BestPrizeGroup.PopOut(ease: Ease.OutQuad))
            .At(0.05f, ContentGroup.FadeTo(0, Duration))
            .At(0.05f, ContentGroup.Node.ResizeTo(SmallSize, Duration).Eased(Ease.InBack))
            .At(0.05f, PrizeGroup.PopOut(ease: Ease.OutQuad))
            .At(0.1f, ChanceGroup.PopOut(ease: Ease.OutQuad));

    /// <summary>Brings in an arrow, which bounces from then on.</summary>
    public void ShowArrowUp()
    {
        // The roulette calls this after each spin that is not the last. Without the check, a
        // second endless bounce would pull at the same arrow.
        if (_isShowArrowUp)
            return;
        _isShowArrowUp = true;
        // Starts 30 below its resting place, and slides up to it while it fades in.
        ArrowUpImage.Node.AnchoredY = -30;
        ArrowUpImage.FadeTo(1, BodyDuration).Eased(Ease.OutQuint);
        ArrowUpImage.Node.SlideYTo(0, BodyDuration).OnComplete(() => Bounce(ArrowUpImage.Node));
    }

    /// <summary>
    /// One round lasts 1.5 seconds: the arrow is squashed, stretches as it leaps by 20, lands at
    /// 0.7 and wobbles back to its own shape. It ends at the scale and height it began with, so the
    /// rounds join without a jump.
    /// </summary>
    private static void Bounce(UiNode arrow) =>
        new Sequence()
            .At(0, arrow.ScaleTo(new Vector3(1.2f, 0.6f, 1), 0.2f))
            .At(0.2f, arrow.ScaleTo(new Vector3(0.9f, 1.1f, 1), 0.2f).Eased(Ease.OutQuint))
            .At(0.3f, arrow.SlideYTo(20, 0.2f))
            .At(0.5f, arrow.SlideYTo(0, 0.2f).Eased(Ease.InQuad))
            .At(0.7f, arrow.ScaleTo(1, 0.8f).Eased(Ease.OutElastic))
            .Forever()
            .LinkedTo(arrow);

    /// <summary>
    /// Fades and grows a part from the state in which Init hid it; OutBack takes it slightly past
    /// full size.
    /// </summary>
    private static Sequence Enter(UiGroup part) =>
        new Sequence()
            .Then(part.FadeTo(1, Duration).Eased(Ease.OutQuint))
            .With(part.Node.ScaleTo(1, Duration).Eased(Ease.OutBack));

    /// <summary>
    /// Stops the running sequence before a new one is filled, so that Show and Hide never move the
    /// same parts at once.
    /// </summary>
    private Sequence Restart()
    {
        _showSeq?.Kill();
        return _showSeq = new Sequence().LinkedTo(this);
    }

    /// <summary>
    /// The colour is not closed, so it covers the percent sign as well as the number.
    /// </summary>
    private void WriteChance(int chance) => ChanceText.Text = $"chance: <color=#FFDB3F>{chance}%";
}
