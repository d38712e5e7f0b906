/*
 * Joins small, still, opaque meshes into one world-space mesh, so that a whole cell of them is
 * offered to the view as a single renderer. Combine groups the meshes below a node and makes a
 * batch of each group of two or more; setting a member's Batch is what makes the view pass it
 * over. The first Draw merges the members and replaces Materials to suit the merged parts. BreakUp
 * hands the drawing back to the members.
 */
namespace Stillfire.Engine.Graphics;

/// <summary>
/// Small meshes that never move, drawn as one. Each batch holds one neighbourhood, so that it can still be culled.
/// Switching a member off breaks its batch up again.
/// </summary>
public sealed class StaticBatch : MeshRenderer
{
    private const float CellSize = 12;

    private readonly MeshRenderer[] _members;
    private readonly Bounds _bounds;

    private StaticBatch(MeshRenderer[] members)
    {
        _members = members;
        // Taken once, as is the merged mesh: a member that moves afterwards is neither culled nor
        // drawn in its new place.
        _bounds = members.Aggregate(Bounds.Empty, (bounds, member) => bounds.Including(member.Bounds));
        CastsShadow = members[0].CastsShadow;
        foreach (var member in members)
            member.Batch = this;
    }

    public override Bounds Bounds => _bounds;

    /// <summary>Batches what is shown below a node. Materials stay shared, so a change to one still shows.</summary>
    public static void Combine(Node root)
    {
        // Cells are centred on multiples of 12: a centre at x = 17 rounds to cell 1, one at 19 to
        // cell 2. Layer and shadow are in the key because a batch has one of each for all its
        // members.
        var groups = root.FindAllBelow<MeshRenderer>()
            .Where(CanJoin)
            .GroupBy(member => (Vector3.Round(member.Bounds.Center / CellSize), member.Node.Layer, member.CastsShadow));
        // GroupBy reads its whole source before it yields a group, so the nodes added here don't
        // disturb the search.
        foreach (var group in groups.Where(group => group.Count() > 1))
            root.AddChild(new Node("Static batch") { Layer = group.Key.Layer }).Add(new StaticBatch([.. group]));
    }

    internal void BreakUp()
    {
        foreach (var member in _members)
            member.Batch = null;
        // Off in the same step as the members come back, or both would be drawn.
        Enabled = false;
    }

    // Merged when first seen, so a game without a window never pays for it.
    internal override void Draw(View view) => view.AddMesh(this, Mesh ??= Merge(), Matrix4x4.Identity, Color.White);

    /// <summary>
    /// The exact type keeps out subclasses, batches among them, which may draw in their own way.
    /// Merge pairs materials with parts by index, so their counts must agree.
    /// </summary>
    private static bool CanJoin(MeshRenderer renderer) =>
        renderer is { IsRunning: true, Mesh: not null, Batch: null }
        && renderer.GetType() == typeof(MeshRenderer)
        && renderer.Materials.Count == renderer.Mesh.Parts.Count
        && renderer.Materials.All(material => material.Blend == Blend.Opaque)
        && renderer.Bounds.Size.Length() < CellSize;

    private Mesh Merge()
    {
        List<Vertex> vertices = [];
        OrderedDictionary<Material, List<int>> triangles = [];
        foreach (var member in _members)
        {
            if (member.Mesh is not { } mesh)
                continue;
            for (var i = 0; i < mesh.Parts.Count; i++)
            {
                triangles.TryAdd(member.Materials[i], []);
                var indices = mesh.Indices.Slice(mesh.Parts[i].FirstIndex, mesh.Parts[i].IndexCount);
                // The offset is the count before this member's vertices are added, so
                // AppendVertices has to come after all its parts.
                AppendTriangles(triangles[member.Materials[i]], indices, vertices.Count, member.Node.Matrix);
            }
            AppendVertices(vertices, mesh, member.Node.Matrix);
        }

        List<int> merged = [];
        List<MeshPart> parts = [];
        foreach (var indices in triangles.Values)
        {
            parts.Add(new(merged.Count, indices.Count));
            merged.AddRange(indices);
        }
        // In the order the parts were made, since the view pairs them by index.
        Materials = [.. triangles.Keys];
        return new([.. vertices], [.. merged], parts);
    }

    private static void AppendTriangles(List<int> target, ReadOnlySpan<int> indices, int offset, in Matrix4x4 matrix)
    {
        // A mirroring matrix turns triangles inside out, so two corners swap: 0, 1, 2 at offset 10
        // becomes 10, 12, 11.
        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            target.AddRange(indices[i] + offset, indices[i + second] + offset, indices[i + third] + offset);
    }

    private static void AppendVertices(List<Vertex> target, Mesh mesh, in Matrix4x4 matrix)
    {
        // The inverse transpose keeps normals upright on unevenly scaled surfaces; a matrix
        // without an inverse is used as it is.
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            target.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal });
        }
    }
}
