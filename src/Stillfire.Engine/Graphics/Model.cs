namespace Stillfire.Engine.Graphics;

/// <summary>A mesh with the material for each of its parts.</summary>
public sealed record Model(Mesh Mesh, IReadOnlyList<Material> Materials);
