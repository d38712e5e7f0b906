namespace Stillfire.Engine.Graphics;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>Triangles, clockwise seen from outside, in one part for each material. It never changes, so it is shared.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices, IReadOnlyList<MeshPart>? parts = null)
    {
        (_vertices, _indices) = (vertices, indices);
        Parts = parts ?? [new(0, indices.Length)];
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public IReadOnlyList<MeshPart> Parts { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => _indices.Length / 3;
}
