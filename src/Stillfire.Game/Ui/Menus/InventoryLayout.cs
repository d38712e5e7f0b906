/*
 * Slides an inventory sheet up over the lobby and down again, and keeps its card list gliding to a
 * chosen card. The sheet's two back buttons lead to Hide, which asks for the layout to be switched
 * off by name and then tries an interstitial. Derived classes choose the card through AutoScroll;
 * OnUpdate then moves the list each frame until a pointer goes down or the wheel turns.
 */
namespace Stillfire.Game.Ui;

/// <summary>The pieces that every inventory has.</summary>
/// <param name="Node">What slides.</param>
/// <param name="Back2Button">All of the screen that the sheet leaves free.</param>
public sealed record InventorySheet(
    UiNode Node,
    Button BackButton,
    Button Back2Button,
    ScrollView ScrollView,
    UiGroup ListGroup,
    StackGroup Cards
)
{
    public const float Height = 1270;
}

/// <summary>A sheet that rises over the lobby, with a list of cards that glides to the chosen one until the player takes over.</summary>
public abstract class InventoryLayout(string name, string exitPlacement) : BaseLayout
{
    private const float TransitionInDuration = 0.45f;
    private const float TransitionOutDuration = 0.3f;
    private const float AutoScrollSmoothTime = 0.15f;

    private (int Index, int Count)? _autoScrollCard;
    private float _autoScrollVelocity;

    public required InventorySheet Sheet { get; init; }

    public override void LayoutInit()
    {
        Sheet.BackButton.SetOnClick(Hide);
        Sheet.BackButton.Clicked += () => SoundModule.Instance?.PlayButtonClick();
        Sheet.Back2Button.SetOnClick(Hide);
        Sheet.ScrollView.Wheeled += StopAutoScroll;
        base.LayoutInit();
    }

    protected override void OnTransitionIn()
    {
        LayoutIsActive = true;
        Sheet.Node.AnchoredY = -InventorySheet.Height;
        Slide(0, TransitionInDuration, Ease.OutCubic);
        // Sent as the slide starts, so that LobbyBottomLayout fades its panel while the sheet
        // rises.
        Messenger.Send<OpenInventoryLayoutMessage>();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        LayoutIsActive = false;
        // The request is granted only once the sheet is fully down; granting it earlier would cut
        // the slide short.
        Slide(-InventorySheet.Height, TransitionOutDuration, Ease.InCubic).OnComplete(() => request(true));
        Messenger.Send<CloseInventoryLayoutMessage>();
    }

    protected override void OnUpdate()
    {
        if (Pointers.IsAnyDown)
            StopAutoScroll();
        if (_autoScrollCard is not var (index, count))
            return;
        var (list, cards) = (Sheet.ScrollView, Sheet.Cards);
        var centred = ScrollViewUtil.CalculateItemScrollValuePosition(
            index,
            count,
            list.Node.Width,
            cards.Node.Width,
            cards.PaddingStart,
            cards.PaddingEnd
        );
        // The target is worked out anew each frame and is not dropped on arrival, so the list
        // stays on the card until the player acts. The velocity must live in a field, because
        // SmoothDamp carries it from frame to frame.
        list.Position = Scalar.SmoothDamp(
            list.Position,
            centred,
            ref _autoScrollVelocity,
            AutoScrollSmoothTime,
            Clock.RealDeltaTime
        );
    }

    /// <summary>
    /// A single card leaves nothing to glide to: (0, 1) clears the target, while (3, 8) aims at the
    /// fourth of eight cards.
    /// </summary>
    protected void AutoScroll(int index, int count) => _autoScrollCard = count > 1 ? (index, count) : null;

    protected void StopAutoScroll() => _autoScrollCard = null;

    private void Hide()
    {
        LayoutEvents.SendSetLayoutActiveEvent(name, false);
        AdsUtil.TryShowInterstitial(exitPlacement);
    }

    private Tween Slide(float y, float duration, Ease ease)
    {
        // The opening and closing slides move the same Y, so the old one must go before the new
        // one starts.
        Tween.KillAllOf(Sheet.Node);
        return Sheet.Node.SlideYTo(y, duration).Eased(ease).OnRealTime();
    }
}
