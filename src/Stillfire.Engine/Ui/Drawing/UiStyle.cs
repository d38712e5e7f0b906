namespace Stillfire.Engine.Ui;

/// <summary>How a quad's picture is read. A flat quad needs no normal, so this travels in its vertices' place for one.</summary>
/// <param name="Edge">Above 0, the picture is a distance field, and this is the value along the shape's edge.</param>
/// <param name="Saturation">1 for full colour, 0 for grey.</param>
/// <param name="IsAdditive">Adds light to what lies behind, and hides nothing.</param>
internal readonly record struct UiStyle(float Edge, float Saturation, bool IsAdditive)
{
    public Vector3 Packed => new(Edge, Saturation, IsAdditive ? 0 : 1);

    public static UiStyle Picture(float saturation = 1, bool isAdditive = false) => new(0, saturation, isAdditive);

    public static UiStyle Glyph(float edge) => new(edge, 1, false);
}
