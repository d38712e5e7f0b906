namespace Stillfire.Engine.Particles;

/// <summary>The plain materials of particles, trails and lines: white and round, to be coloured by what uses them.</summary>
public static class ParticleMaterials
{
    private static readonly Picture SoftDot = PaintedPicture.Dot(edge: 1);

    /// <summary>Fades from its middle outwards: smoke, dust, the edges of a trail.</summary>
    public static Material Soft { get; } = Material.Unlit("Soft particle", Color.White, Blend.Alpha, SoftDot);

    /// <summary>Like <see cref="Soft"/>, and adds its light to what is behind: fire, sparks, beams.</summary>
    public static Material Glow { get; } = Material.Unlit("Glowing particle", Color.White, Blend.Additive, SoftDot);

    /// <summary>Has a clean edge: drops, puffs, a rope.</summary>
    public static Material Disc { get; } =
        Material.Unlit("Round particle", Color.White, Blend.Alpha, PaintedPicture.Dot(edge: 0.1f));
}
