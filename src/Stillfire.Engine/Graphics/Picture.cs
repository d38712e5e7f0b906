namespace Stillfire.Engine.Graphics;

/// <summary>Something that can be put on a surface, a sprite or an image of the UI. Its alpha is premultiplied.</summary>
public abstract class Picture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The pixels at the left, bottom, right and top that keep their size when a sliced image stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>A promise that nothing shows through it, so that what it covers need not be drawn.</summary>
    public bool IsOpaque { get; init; }
}

/// <summary>A picture that is painted when it is first drawn, so a game without a window never pays for it.</summary>
/// <param name="paint">Gives RGBA bytes, premultiplied, the top row first.</param>
public sealed class PaintedPicture(int width, int height, Func<byte[]> paint) : Picture(width, height)
{
    private const int DotSide = 64;

    /// <summary>A promise that its four channels are equal, so that one is enough to keep.</summary>
    public bool HasOneChannel { get; init; }

    public byte[] Paint() => paint();

    /// <summary>A white disc that fades away over that share of its radius.</summary>
    internal static PaintedPicture Dot(float edge) => new(DotSide, DotSide, () => PaintDot(edge));

    private static byte[] PaintDot(float edge)
    {
        var pixels = new byte[DotSide * DotSide * 4];
        for (var i = 0; i < DotSide * DotSide; i++)
        {
            var fromMiddle = (new Vector2(i % DotSide, i / DotSide) * 2 / (DotSide - 1) - Vector2.One).Length();
            pixels.AsSpan(i * 4, 4).Fill((byte)(255 * Scalar.SmoothStep((1 - fromMiddle) / edge)));
        }
        return pixels;
    }
}

/// <summary>What a camera drew this frame, over a transparent background.</summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height);

/// <summary>A picture that is rendered once, from a tree of nodes that stays outside the scene.</summary>
/// <param name="stage">Builds the subject, posed, with a <see cref="Camera"/> somewhere in the tree.</param>
public sealed class ModelPicture(int width, int height, Template<Node> stage) : Picture(width, height)
{
    /// <summary>1 for full colour, 0 for grey.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>The width in pixels of a line around the subject.</summary>
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    public Node BuildStage() => stage();
}
