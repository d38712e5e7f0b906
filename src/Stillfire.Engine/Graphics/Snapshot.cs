using SkiaSharp;

namespace Stillfire.Engine.Graphics;

/// <summary>Pixels that were read back from the renderer.</summary>
/// <param name="Pixels">RGBA bytes, premultiplied, the top row first.</param>
public sealed record Snapshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>Counted from the top left corner.</summary>
    public Color this[int x, int y] => Color.Unpack(BitConverter.ToUInt32(Pixels, (y * Width + x) * 4));

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
