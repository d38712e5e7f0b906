/*
 * Starts tweens that read a UI property through its getter and write it through its setter, so the
 * setter's own effects come with the motion. For a node, a changed value places it again at once,
 * and its child UI nodes follow if its rectangle changed.
 */
namespace Stillfire.Engine.Ui;

/// <summary>Tweens of the UI. Each has what it changes as its target, and so dies with it.</summary>
public static class UiTweens
{
    /// <summary>
    /// The setter clamps to 0 to 1. A group faded to 0 still stops presses unless BlocksPointer is
    /// switched off too.
    /// </summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).Targeting(group);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).Targeting(graphic);

    public static Tween TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration).Targeting(graphic);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).Targeting(image);

    /// <summary>
    /// At -1 the label draws nothing, its outline and shadow included.
    /// </summary>
    public static Tween DilateTo(this Label label, float dilation, float duration) =>
        Tween.To(() => label.Dilation, value => label.Dilation = value, dilation, duration).Targeting(label);

    extension(UiNode node)
    {
        /// <summary>Changes its anchored position.</summary>
        public Tween SlideTo(Vector2 position, float duration) =>
            Tween
                .To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, position, duration)
                .Targeting(node);

        // Keeps the current Y at each write, so it can run beside SlideYTo.
        public Tween SlideXTo(float x, float duration) =>
            Tween.To(() => node.AnchoredX, value => node.AnchoredX = value, x, duration).Targeting(node);

        public Tween SlideYTo(float y, float duration) =>
            Tween.To(() => node.AnchoredY, value => node.AnchoredY = value, y, duration).Targeting(node);

        // Size adds to the anchors' span: across a parent 200 wide, anchors 0 to 1 and a size of
        // -20 give 180.
        public Tween ResizeTo(Vector2 size, float duration) =>
            Tween.To(() => node.Size, value => node.Size = value, size, duration).Targeting(node);

        public Tween AnchorMinTo(Vector2 anchor, float duration) =>
            Tween.To(() => node.AnchorMin, value => node.AnchorMin = value, anchor, duration).Targeting(node);

        public Tween AnchorMaxTo(Vector2 anchor, float duration) =>
            Tween.To(() => node.AnchorMax, value => node.AnchorMax = value, anchor, duration).Targeting(node);

        // The anchored position stays, so the rectangle shifts: 100 wide, unstretched, from pivot
        // 0.5 to 0, it moves 50 right.
        public Tween PivotTo(Vector2 pivot, float duration) =>
            Tween.To(() => node.Pivot, value => node.Pivot = value, pivot, duration).Targeting(node);
    }
}
