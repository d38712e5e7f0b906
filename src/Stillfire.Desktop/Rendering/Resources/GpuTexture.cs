/*
 * Holds one two-dimensional texture, either filled from bytes or left empty as a target for
 * drawing. Callers give and receive rows from the top, while the graphics library counts them from
 * the bottom, so both the constructor and the reader turn the rows over on the way. Most
 * operations act on whichever texture is bound, so the methods bind this one first and leave it
 * bound.
 */
namespace Stillfire.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on the graphics card, with v = 0 at the bottom.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <param name="pixels">The top row first; none for a texture that will be drawn into.</param>
    public GpuTexture(GL gl, int width, int height, byte[]? pixels = null, bool hasOneChannel = false)
    {
        (_gl, Handle, Width, Height) = (gl, gl.GenTexture(), width, height);
        Bind();
        // Fixing a null array gives a null pointer, for which the card reserves room without
        // filling it. Otherwise a flipped copy is sent, and the caller's array stays as it was.
        fixed (byte* first = pixels is null ? null : Flipped(pixels))
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                hasOneChannel ? InternalFormat.R8 : InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        // The default filter expects mipmaps, and a texture that has only its first level would
        // count as incomplete without this.
        SetSampling(gl, GLEnum.ClampToEdge);
        if (hasOneChannel)
        {
            // The bytes still come four to a pixel, but only red is stored. Reading it back for
            // all four channels makes a value of 128 arrive in the shader as about 0.5 in each,
            // alpha included.
            var red = (int)GLEnum.Red;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [red, red, red, red]);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Makes the bound texture's filter linear, and says what lies beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>
    /// The smaller levels are computed from what the texture holds now, so drawing into it later
    /// leaves them outdated until this is called again.
    /// </summary>
    public GpuTexture WithMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        _gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)GLEnum.LinearMipmapLinear
        );

        // Trilinear filtering alone blurs a picture that is shown a little smaller than it is.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
        return this;
    }

    public Snapshot Read()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* first = pixels)
            _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return new(Width, Height, Flipped(pixels));
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    /// <summary>
    /// With three rows, row 0 goes to row 2, row 1 stays and row 2 goes to row 0. The array must
    /// hold at least Width * Height * 4 bytes, or the slicing throws.
    /// </summary>
    private byte[] Flipped(byte[] pixels)
    {
        var stride = Width * 4;
        var flipped = new byte[stride * Height];
        for (var row = 0; row < Height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - row) * stride));
        return flipped;
    }
}
