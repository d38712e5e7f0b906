namespace Stillfire.Engine.Graphics;

/// <summary>A run of triangles with one material.</summary>
/// <param name="Mesh">Absent for quads, whose part counts six indices for each of <see cref="View.QuadCorners"/>' quads.</param>
/// <param name="Placement">Where in <see cref="View.Matrices"/> its matrix is, or its first bone's.</param>
/// <param name="BoneCount">0 unless it is skinned.</param>
public readonly record struct DrawCall(
    Mesh? Mesh,
    MeshPart Part,
    Material Material,
    Picture? Picture,
    Color Tint,
    int Placement,
    int BoneCount
)
{
    /// <summary>Whether a shadow may fall on it: false without a shadow map, and where the sun's shadows have faded out.</summary>
    public bool TakesShadow { get; init; }
}
