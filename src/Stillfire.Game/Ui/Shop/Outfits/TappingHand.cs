/*
 * Points the player to a button with an animated hand. Show raises and fades it in, then hands
 * over to Tap, which loops until Hide; _motion holds whichever of the two is running, so that Hide
 * can stop either.
 */
namespace Stillfire.Game.Ui;

/// <summary>A hand that rises to a button and taps it twice, over and over. It turns about its own node.</summary>
public sealed class TappingHand : UiComponent
{
    private const float Rise = 200;
    private const float FadeDuration = 0.4f;
    private const float LiftedScale = 1.2f;
    private const float PressedAngle = 20;
    private const float PressDuration = 0.15f;
    private const float Rest = 0.7333f;

    private Tween? _motion;

    /// <summary>It starts with no alpha.</summary>
    public required Image Image { get; init; }

    public void Show(float delay)
    {
        // Read before the image is moved down, as this is the height it rises back to. Show
        // therefore expects the image to be at its resting height.
        var restY = Image.Node.AnchoredY;
        Node.LocalScale = new(LiftedScale);
        Image.Node.AnchoredY -= Rise;
        _motion = new Sequence()
            .Wait(delay)
            .Then(Image.FadeTo(1, FadeDuration).Eased(Ease.OutQuint))
            .With(Image.Node.SlideYTo(restY, FadeDuration).Eased(Ease.OutQuint))
            .OnComplete(Tap)
            .LinkedTo(this);
    }

    public void Hide()
    {
        // Killing the rise also keeps its completion from starting the taps after the hand has
        // been hidden.
        _motion?.Kill();
        Image.FadeTo(0, FadeDuration).OnRealTime();
    }

    /// <summary>
    /// One round takes about 1.72 seconds, rest included. It ends lifted and at angle 0, so the
    /// next round starts from there without a jump.
    /// </summary>
    private void Tap() =>
        _motion = new Sequence()
            .Then(Pose(LiftedScale, -5, 0.3f))
            .Then(Pose(1, PressedAngle, PressDuration))
            .Then(Pose(LiftedScale, -3, 0.1667f))
            .Then(Pose(1, PressedAngle, PressDuration))
            .Then(Pose(LiftedScale, 0, 0.2167f))
            .Wait(Rest)
            .Forever()
            .LinkedTo(this);

    private Sequence Pose(float scale, float angle, float duration) =>
        new Sequence()
            .Then(Node.ScaleTo(scale, duration))
            .With(Node.TurnLocalTo(Quaternion.Euler(0, 0, angle), duration));
}
