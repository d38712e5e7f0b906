/*
 * Plays the page as one timed sequence, in which the button's first caption is struck out and
 * replaced by a second. Show sets the click handler, fills the row of rewards and starts the
 * sequence; Hide pops the page out and hands control back. Both keep their animation in the same
 * field and stop the one before. The grand prize in the row is read from a session made just for
 * that.
 */
using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>The welcome's first page, which previews the roulette's prizes.</summary>
public sealed class BonusLevelWelcomePopup : UiComponent
{
    public const float RewardsScale = 0.75f;

    private const float Duration = Popping.Duration;

    private Sequence? _showSeq;

    public required UiGroup Group { get; init; }
    public required UiGroup GameplayImageGroup { get; init; }
    public required UiGroup HelpBubbleGroup { get; init; }
    public required UiGroup HelpTextGroup { get; init; }
    public required UiGroup RewardsTextGroup { get; init; }

    /// <summary>The parent of the cells.</summary>
    public required UiGroup RewardsRootGroup { get; init; }

    public required Func<RouletteItemData, RouletteItem> CellTemplate { get; init; }
    public required UiGroup KillZombiesButtonGroup { get; init; }
    public required Button KillZombiesButton { get; init; }
    public required PulseAnimator KillZombiesButtonAnimator { get; init; }

    /// <summary>The button's first caption, which the red lines cross out.</summary>
    public required Label PlayText { get; init; }

    public required Polyline RedLine0 { get; init; }
    public required Polyline RedLine1 { get; init; }
    public required Label KillZombiesText { get; init; }

    public void Show(Action onKillZombies)
    {
        Node.IsActive = true;
        KillZombiesButton.SetOnClick(() =>
        {
            SoundModule.Instance?.PlayButtonClick();
            onKillZombies();
        });
        (KillZombiesText.Dilation, KillZombiesButtonAnimator.Enabled) = (-1, false);
        // Each cell pops itself in at 0.5 seconds plus 0.1 for its index, while the row as a whole
        // starts at 0.5, so the cells appear one after another.
        ShowRewards();
        _showSeq?.Kill();
        // The caption's change runs from 1.2 to about 2.2 seconds: the lines are drawn, the old
        // text slides up, and the new one thickens from a dilation of -1 until it can be read. The
        // pulse is held back to 2.9, when the button has long been in place.
        _showSeq = new Sequence()
            .PopIn(0.2f, Group, from: 0.8f)
            .PopIn(0.3f, GameplayImageGroup)
            .PopIn(0.4f, RewardsTextGroup)
            .PopIn(0.5f, RewardsRootGroup, to: RewardsScale)
            .PopIn(1, KillZombiesButtonGroup)
            .At(1.2f, Draw(RedLine0, new(150, 50)))
            .At(1.3f, Draw(RedLine1, new(-150, 50)))
            .At(1.6f, PlayText.Node.SlideYTo(35, Duration))
            .At(1.7f, KillZombiesText.DilateTo(0.05f, 0.45f))
            .PopIn(2.5f, HelpBubbleGroup)
            .PopIn(2.6f, HelpTextGroup, from: 0)
            .At(2.9f, () => KillZombiesButtonAnimator.Enabled = true)
            .LinkedTo(this);
    }

    /// <summary>Shrinks it away, deaf to input, and then calls back.</summary>
    public void Hide(Action onHidden)
    {
        // Otherwise the remaining steps would go on during the exit, and could still switch on the
        // pulse at 2.9 seconds.
        _showSeq?.Kill();
        // The page is switched off before the callback runs, so whatever comes next never shares
        // the screen with it.
        _showSeq = Group.PopOut().Call(() => Node.IsActive = false).Call(onHidden);
    }

    private static Tween Draw(Polyline line, Vector2 end)
    {
        // Both points start at zero and only the second moves, so the line grows out of its own
        // origin.
        line.Points = new Vector2[2];
        return Tween.To(() => line.Points[1], point => line.Points[1] = point, end, Duration);
    }

    private void ShowRewards()
    {
        // Nothing is received from this session, so the roulette's own will end on the same prize.
        var grandPrize = DataModule.Instance.GambleRoulette.CreateSession().GetGrandPrize();
        Reward[] rewards =
        [
            Reward.CreateCurrencySoft(0),
            Reward.CreateOutfitCards(0),
            Reward.CreateCurrencyHard(0),
            grandPrize,
        ];
        // The cells are added from the grand prize back to the first, but their places come from
        // the index: 720, 480, 240 and 0. The zero amounts above are never seen, as InitWelcome
        // blanks a currency's text.
        for (var i = rewards.Length - 1; i >= 0; i--)
        {
            var isGrand = rewards[i] == grandPrize;
            RewardsRootGroup.Node.AddChild(CellTemplate(new(rewards[i], Order: 0, isGrand, isGrand))).InitWelcome(i);
        }
    }
}
