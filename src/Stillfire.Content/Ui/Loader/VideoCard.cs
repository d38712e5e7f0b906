/*
 * Builds a full-screen countdown card and repaints it from the time that is left. Build lays out
 * the backdrop, dialog, rays, bar and close button, then hands the parts that change to the
 * component. The card keeps no clock: its owner calls ShowCountdown with fresh times, and each
 * call sets the digit, its pulse, the bar and the rays anew, so calls don't depend on one another.
 */
using System.Globalization;
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The card that stands in for a rewarded video. The world is held while it shows, so nothing on it can tween.</summary>
public sealed class VideoCard : Component
{
    private const int InFrontOfAll = 100;
    private const float RaysTurn = -40;
    /// <summary>
    /// Serves twice: the digit starts a quarter larger, and it takes a quarter of a second to
    /// shrink back.
    /// </summary>
    private const float Beat = 0.25f;
    private const float DialogWidth = 1140;
    private const float DialogHeight = 1320;

    public required Label Seconds { get; init; }
    public required Image Fill { get; init; }
    public required Node Rays { get; init; }
    public required Button Close { get; init; }

    public static VideoCard Build(Action onClose)
    {
        var card = Canvas
            .Root(nameof(VideoCard), InFrontOfAll)
            .With(
                // As a video would, it hides the screen that it was started from, whose own close would stand beside
                // the card's.
                Backdrop(Theme.Indigo),
                Dialog(Headline("VIDEO BREAK"), DialogWidth, DialogHeight, Theme.Violet)
                    .With(
                        Holder(1000, 680)
                            .AtTop(500)
                            .Masked(48)
                            .With(
                                Sheet(Skyline.Sky, 1000, 1000).At(y: 60),
                                Kit.Rays(Color.White with { A = 0.3f }, 1400).At(y: 50).As(out var rays),
                                Sheet(Skyline.City, 1000, 880).At(y: -150),
                                Icon(Logo.Picture, 740).At(y: 30)
                            ),
                        Frame(Theme.Violet, 1030, 710).AtTop(500),
                        Bar(Theme.Violet, 820, 72, out var fill).AtTop(940, x: 80),
                        Headline("", Theme.HugeText, 160)
                            .Graded(Theme.GoldText)
                            .AtTop(936, x: -430)
                            .As(out var seconds),
                        Paragraph("Watch to the end\nto get your reward", 960, 190).Tinted(Theme.Pale).AtBottom(170),
                        CloseButton().AtTopRight(50, -170).As(out var close)
                    )
            );
        // The card doesn't close itself; what a click does is up to the caller's action.
        close.Clicked += onClose;
        return card.Add(
            new VideoCard
            {
                Seconds = seconds,
                Fill = fill,
                Rays = rays.Node,
                Close = close,
            }
        );
    }

    /// <summary>
    /// The duration must not be zero, as the bar's share is a division by it. With 2 of 5 seconds
    /// left the digit is 2 at scale 1.25, the bar stands at 0.6 and the rays at -24 degrees.
    /// </summary>
    public void ShowCountdown(float secondsLeft, float duration)
    {
        // Rounding up shows 5 for 4.9 seconds left, and the floor of 1 keeps a zero from showing
        // at the end.
        var whole = Math.Max(1, Scalar.CeilToInt(secondsLeft));
        Seconds.Text = whole.ToString(CultureInfo.InvariantCulture);
        // The time since the digit changed is whole - secondsLeft: at 4.9 it is 0.1, or 0.4 of the
        // beat, which eases to 0.352 and gives a scale of about 1.16.
        Seconds.Node.LocalScale = new(1 + Beat * (1 - Scalar.SmoothStep((whole - secondsLeft) / Beat)));
        Fill.FillAmount = 1 - secondsLeft / duration;
        Rays.LocalEulerAngles = new(0, 0, RaysTurn * Fill.FillAmount);
    }
}
