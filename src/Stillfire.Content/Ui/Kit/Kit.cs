namespace Stillfire.Content.Ui;

/// <summary>
/// The widgets that every screen is made of. With <c>using static</c>, <see cref="Placement"/> and
/// <see cref="Building"/>, a screen is one expression that has the screen's shape. This part holds the containers.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty node that fills its parent: the root of a screen, or a layer of one.</summary>
    public static UiNode Page(string name) => new UiNode(name).Filling();

    /// <summary>An empty node, to hold pieces together or to mark a place.</summary>
    public static UiNode Holder(float width = 0, float height = 0) => new UiNode("Holder").Sized(width, height);

    /// <summary>Children side by side. It is as wide as they are, and is scaled down rather than pass its limit.</summary>
    public static StackGroup Row(float spacing = Theme.Gap, float height = 0, float maxWidth = 0) =>
        Holder(0, height)
            .Named("Row")
            .Add(
                new StackGroup(Axis.X)
                {
                    Spacing = spacing,
                    FitsContent = true,
                    MaxLength = maxWidth,
                }
            );

    /// <summary>Children from top to bottom. It is as tall as they are, and is scaled down rather than pass its limit.</summary>
    public static StackGroup Column(float spacing = Theme.Gap, float width = 0, float maxHeight = 0) =>
        Holder(width)
            .Named("Column")
            .Add(
                new StackGroup(Axis.Y)
                {
                    Spacing = spacing,
                    FitsContent = true,
                    MaxLength = maxHeight,
                }
            );

    /// <summary>Children side by side that share its width equally, like tabs or the segments of a bar.</summary>
    public static StackGroup Segments(float width, float height, float spacing = 8) =>
        Holder(width, height).Named("Segments").Add(new StackGroup(Axis.X) { Spacing = spacing, SharesLength = true });

    /// <summary>A list that scrolls behind a window of that size. Its items go under <paramref name="items"/>.</summary>
    public static ScrollView ScrollList(
        Axis axis,
        float width,
        float height,
        out StackGroup items,
        float spacing = Theme.Gap
    )
    {
        items =
            axis == Axis.X
                ? Row(spacing, height).Pivoted(0, 0.5f).AtLeft(0)
                : Column(spacing, width).Pivoted(0.5f, 1).AtTop(0);
        items.PaddingStart = items.PaddingEnd = Theme.Margin;
        return Holder(width, height)
            .Named("ScrollList")
            .Masked()
            .With(items)
            .Add(new ScrollView { Axis = axis, Content = items.Node });
    }

    /// <summary>Fills its parent, unseen, and reports presses and drags.</summary>
    public static PointerArea TouchArea() => Page("TouchArea").Add(new PointerArea());
}
