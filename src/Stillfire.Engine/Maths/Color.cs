/*
 * Holds a colour as four floats and converts it to and from bytes. Channels are not clamped when a
 * colour is made or multiplied, only when it is packed.
 */
namespace Stillfire.Engine.Maths;

/// <summary>A colour as the screen shows it (sRGB), each channel 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public float Grayscale => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>Four bytes with red lowest, as a vertex or a pixel holds them.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Red is the highest byte here but the lowest in Packed: 0xFF8000 packs to 0xFF0080FF.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Gray(float level) => new(level, level, level);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color LerpTo(Color target, float t) => LerpUnclamped(target, Scalar.Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 goes past either colour, so channels may leave their range.
    /// </summary>
    public Color LerpUnclamped(Color target, float t) =>
        new(
            Scalar.LerpUnclamped(R, target.R, t),
            Scalar.LerpUnclamped(G, target.G, t),
            Scalar.LerpUnclamped(B, target.B, t),
            Scalar.LerpUnclamped(A, target.A, t)
        );

    /// <summary>
    /// White takes this colour's alpha, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => LerpTo(White with { A = A }, amount);

    public Color Darker(float amount) => LerpTo(Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbour's bits; the half rounds to
    /// nearest, so 0.5 gives 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
