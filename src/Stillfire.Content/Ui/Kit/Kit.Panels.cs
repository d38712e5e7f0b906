namespace Stillfire.Content.Ui;

// Pictures, and the grounds that things stand on.
public static partial class Kit
{
    private const float RibbonHeight = 220;
    private const float RibbonTails = 300;

    /// <summary>A picture fitted undistorted into a square.</summary>
    public static Image Icon(Picture? picture, float size) => Icon(picture, size, size);

    /// <summary>A picture fitted undistorted into a box.</summary>
    public static Image Icon(Picture? picture, float width, float height) =>
        Holder(width, height).Named("Icon").Add(new Image(picture) { KeepsAspect = true });

    /// <summary>A picture stretched, or nine-sliced, over a box; without one, a plain rectangle.</summary>
    public static Image Sheet(Picture? picture, float width = 0, float height = 0) =>
        Holder(width, height).Named("Sheet").Add(new Image(picture));

    /// <summary>Dims the screen behind a dialog, and stops every press on it.</summary>
    public static Image Blocker(float alpha = 0.88f) =>
        Sheet(null).Named("Blocker").Filling().Tinted(Theme.Ink).Faded(alpha).Blocking();

    /// <summary>The ground of a screen that hides the level altogether. It stops every press.</summary>
    public static Image Backdrop(Color color) => Sheet(Lights.Backdrop(color)).Named("Backdrop").Filling().Blocking();

    /// <summary>A large indigo plate with a shadow. It stops presses.</summary>
    public static UiNode Panel(float width, float height) =>
        Holder(width, height).Named("Panel").Blocking().With(Sheet(Skins.Panel).Filling(-Skins.Bleed));

    /// <summary>A panel with its title on a ribbon across its upper edge. Leave its top 150 units free.</summary>
    public static UiNode Dialog(Label title, float width, float height, Color? ribbon = null) =>
        Panel(width, height).With(Ribbon(title, ribbon ?? Theme.Blue, width - 60).AtTop(20));

    /// <summary>A banner with folded tails. The title, a <see cref="Headline"/>, is fitted to it.</summary>
    public static Image Ribbon(Label title, Color color, float width = Theme.FullWidth) =>
        Sheet(Skins.Ribbon(color), width, RibbonHeight)
            .Named("Ribbon")
            .With(title.Sized(width - RibbonTails, RibbonHeight).At(y: 22));

    /// <summary>A dark hollow in a panel.</summary>
    public static Image Well(float width, float height) => Sheet(Skins.Well, width, height).Named("Well");

    /// <summary>A dark capsule that sets a counter or a caption off from the level.</summary>
    public static Image Pill(float width, float height) => Sheet(Skins.Pill, width, height).Named("Pill");

    /// <summary>A coloured plate for one item of a list.</summary>
    public static Image Card(Color color, float width, float height) =>
        Sheet(Skins.Card(color), width, height).Named("Card");

    /// <summary>A bright frame, for the card that is chosen.</summary>
    public static Image Frame(Color color, float width, float height) =>
        Sheet(Skins.Frame(color), width, height).Named("Frame");

    /// <summary>How far the tail of a <see cref="Bubble"/> hangs below it.</summary>
    public const float BubbleTailDrop = 40;

    /// <summary>A speech bubble whose tail hangs <see cref="BubbleTailDrop"/> below it.</summary>
    public static Image Bubble(Color color, float width, float height) =>
        Sheet(Skins.Bubble(color), width, height)
            .Named("Bubble")
            .With(Icon(Skins.BubbleTail(color), 96, 64).AtBottom(-10));

    /// <summary>The red dot that says there is something new.</summary>
    public static Image Badge(float size = 72) => Icon(Icons.Alert, size).Named("Badge");

    /// <summary>A soft round light.</summary>
    public static Image Glow(Color color, float size) => Sheet(Lights.Glow, size, size).Named("Glow").Tinted(color);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Image Rays(Color color, float size) =>
        Sheet(Lights.Rays, size, size).Named("Rays").Tinted(color).Carrying(new Spinner { DegreesPerSecond = 14 });

    /// <summary>Throws sparkles, or other pieces, out to a radius whenever its node is switched on.</summary>
    public static UiNode Burst(Color color, float radius, Picture? piece = null) =>
        Holder().Named("Burst").Carrying(new SparkBurst(piece ?? Lights.Sparkle, color, radius));

    /// <summary>A line through points measured from its parent's middle.</summary>
    public static Polyline Line(Color color, float thickness, params Vector2[] points) =>
        Holder()
            .Named("Line")
            .Add(
                new Polyline
                {
                    Color = color,
                    Thickness = thickness,
                    Points = points,
                }
            );
}
