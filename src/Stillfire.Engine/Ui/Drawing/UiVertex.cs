using System.Runtime.InteropServices;

namespace Stillfire.Engine.Ui;

/// <summary>One corner of a UI quad: in screen units, with its picture's coordinates from the lower left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, UiStyle Style, uint Color);

/// <summary>How a quad's picture is read.</summary>
/// <param name="Edge">Above 0, the picture is a distance field, and this is the value along the shape's edge.</param>
/// <param name="Saturation">1 for full colour, 0 for grey.</param>
/// <param name="Cover">1 hides what lies behind; 0 only adds light to it.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiStyle(float Edge, float Saturation, float Cover)
{
    internal static UiStyle Picture(float saturation = 1, bool isAdditive = false) =>
        new(0, saturation, isAdditive ? 0 : 1);

    internal static UiStyle Glyph(float edge) => new(edge, 1, 1);
}
