namespace Stillfire.Engine.Ui;

/// <summary>Consecutive quads that share a picture (none is plain white) and a clip.</summary>
public readonly record struct UiBatch(Picture? Picture, UiClip Clip, int FirstQuad, int QuadCount);

/// <summary>What the masks leave visible, in screen units.</summary>
/// <param name="Bounds">The part that all their rectangles share.</param>
/// <param name="Rounded">The innermost mask with round corners.</param>
/// <param name="Radius">The radius of those corners.</param>
public readonly record struct UiClip(Rect Bounds, Rect Rounded, float Radius)
{
    internal static UiClip None => new(Screen.SafeArea, Screen.SafeArea, 0);

    internal UiClip Within(Mask mask)
    {
        var rect = mask.Node.ScreenRect;
        var bounds = Rect.Between(Vector2.Max(Bounds.Min, rect.Min), Vector2.Min(Bounds.Max, rect.Max));
        var radius = MathF.Min(mask.CornerRadius * mask.Node.Scale.Y, MathF.Min(rect.Width, rect.Height) / 2);
        return radius > 0 ? new(bounds, rect, radius) : this with { Bounds = bounds };
    }
}
