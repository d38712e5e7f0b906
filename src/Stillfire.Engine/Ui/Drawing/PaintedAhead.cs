namespace Stillfire.Engine.Ui;

/// <summary>Marks a screen that opens in the middle of the action: its pictures are painted as the scene loads.</summary>
public sealed class PaintedAhead : Component
{
    /// <summary>The pictures of all such screens in the scene, open or not.</summary>
    public static IEnumerable<Picture> Pictures =>
        Scene
            .Roots.SelectMany(root => root.FindAllBelow<PaintedAhead>(includeInactive: true))
            .SelectMany(mark => mark.Node.FindAllBelow<Graphic>(includeInactive: true))
            .Select(graphic =>
                graphic switch
                {
                    Image image => image.Picture,
                    Label label => label.Font.GlyphOf('0').Page.Distances,
                    _ => null,
                }
            )
            .OfType<Picture>();
}
