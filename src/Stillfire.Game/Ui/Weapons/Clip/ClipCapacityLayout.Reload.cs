/*
 * Plays the clip's reload as one timed sequence. PlayReload spawns a caption that flies to the
 * screen's middle while the panel grows, has Load fill the bullets at even intervals, then sends
 * the panel back as the caption fades. The sequence stays in _panelSeq, so that a new reload can
 * cut off the one before it.
 */
namespace Stillfire.Game.Ui;

// The reload: the panel swells and fills up bullet by bullet, under a caption.
public sealed partial class ClipCapacityLayout
{
    /// <summary>Where the panel stands in its holder, unless it is reloading.</summary>
    public const float PanelRestX = -62;

    private const float PanelReloadScale = 1.2f;
    private const float CaptionSmallScale = 0.5f;
    private const float CaptionLargeScale = 1.5f;

    private Tween? _panelSeq;

    public required UiNode Panel { get; init; }
    public required Image BackImage { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color ReloadingColor { get; init; }

    /// <summary>A group with no alpha around a text, anchored by the clip. It flies to the middle of the screen.</summary>
    public required Template<UiGroup> ReloadMessageTemplate { get; init; }

    public void PlayReload(float duration)
    {
        // One step per bullet and one more for the closing move. With 3 seconds and five bullets a
        // step is 0.5: bullets load at 0.5 to 2.5, and the panel returns in the last half second.
        var step = duration / (_bullets.Count + 1);
        var message = Node.AddChild(ReloadMessageTemplate().Scaled(CaptionSmallScale));
        var caption = message.Node.FindBelow<Label>(includeInactive: true);
        caption?.Text = ReloadCaption(3);

        var middle = new Vector2(0.5f);
        var reload = new Sequence()
            .Then(MovePanel(PanelReloadScale, 0, ReloadingColor, step))
            .With(message.FadeTo(1, step))
            .With(message.Node.ScaleTo(CaptionLargeScale, step))
            .With(message.Node.SlideXTo(0, 2 * step))
            .With(message.Node.PivotTo(middle, 2 * step))
            .With(message.Node.AnchorMinTo(middle, 2 * step))
            .With(message.Node.AnchorMaxTo(middle, 2 * step));
        for (var i = 1; i <= _bullets.Count; i++)
        {
            // Fills from the list's end, since OnMessage empties bullets from its start. The
            // copies are needed because the callbacks run later, when the loop's own i has moved
            // on.
            var (loaded, bullet) = (i, _bullets[^i]);
            reload.At(step * loaded, () => Load(bullet, loaded, caption));
        }
        // Killing an earlier reload also destroys its caption, through its OnKill.
        _panelSeq?.Kill();
        _panelSeq = reload
            .Then(MovePanel(1, PanelRestX, DefaultColor, step))
            .With(message.Node.ScaleTo(CaptionSmallScale, step))
            .With(message.FadeTo(0, step))
            .OnRealTime()
            .LinkedTo(this)
            .OnKill(() => message.Node.Destroy());
    }

    private static string ReloadCaption(int stops) => "reloading" + new string('.', stops);

    private void Load(UIBullet bullet, int loaded, Label? caption)
    {
        bullet.RefillBullet(PopTime);
        // The dots run 1, 2, 3, 0 and start over, so the fifth bullet shows one dot again.
        caption?.Text = ReloadCaption(loaded % 4);
        UpdateBulletCounterText(loaded);
    }

    private Sequence MovePanel(float scale, float x, Color color, float duration) =>
        new Sequence()
            .Then(Panel.ScaleTo(scale, duration))
            .With(Panel.SlideXTo(x, duration))
            .With(BackImage.TintTo(color, duration));
}
