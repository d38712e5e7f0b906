namespace Stillfire.Engine.Ui;

/// <summary>How a quad's picture is read. A flat quad needs no normal, so this travels in its vertices' place for one.</summary>
/// <param name="Edge">Above 0, the picture is a distance field, and this is the value along the shape's edge.</param>
/// <param name="Saturation">1 for full colour, 0 for grey.</param>
internal readonly record struct UiStyle(float Edge, float Saturation)
{
    public Vector3 Packed => new(Edge, Saturation, 0);

    public static UiStyle Picture(float saturation = 1) => new(0, saturation);

    public static UiStyle Glyph(float edge) => new(edge, 1);
}
