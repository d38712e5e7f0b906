namespace Stillfire.Engine.Particles;

/// <summary>The plain materials of particles, trails and lines: white and round, to be coloured by what uses them.</summary>
public static class ParticleMaterials
{
    private const int Side = 64;

    private static readonly Picture SoftDot = Dot(edge: 1);

    /// <summary>Fades from its middle outwards: smoke, dust, the edges of a trail.</summary>
    public static Material Soft { get; } = Material.Unlit("Soft particle", Color.White, Blend.Alpha, SoftDot);

    /// <summary>Like <see cref="Soft"/>, and adds its light to what is behind: fire, sparks, beams.</summary>
    public static Material Glow { get; } = Material.Unlit("Glowing particle", Color.White, Blend.Additive, SoftDot);

    /// <summary>Has a clean edge: drops, puffs, a rope.</summary>
    public static Material Disc { get; } = Material.Unlit("Round particle", Color.White, Blend.Alpha, Dot(edge: 0.1f));

    private static PaintedPicture Dot(float edge) =>
        new(
            Side,
            Side,
            () =>
            {
                var pixels = new byte[Side * Side * 4];
                for (var i = 0; i < Side * Side; i++)
                {
                    var fromMiddle = (new Vector2(i % Side, i / Side) * 2 / (Side - 1) - Vector2.One).Length();
                    pixels.AsSpan(i * 4, 4).Fill((byte)(255 * Scalar.SmoothStep((1 - fromMiddle) / edge)));
                }
                return pixels;
            }
        );
}
