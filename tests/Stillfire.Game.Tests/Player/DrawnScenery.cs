namespace Stillfire.Game.Tests.Player;

/// <summary>
/// The solid triangles that the main camera draws in this frame, in the world, but for those below one node. A line of
/// sight is tested against what the picture shows, so scenery that has no collider hides as much as any other, and a
/// collider that nothing draws hides nothing.
/// </summary>
internal sealed class DrawnScenery
{
    private readonly List<(Vector3 A, Vector3 B, Vector3 C, string Material)> _triangles = [];

    public DrawnScenery(Camera camera, Node left)
    {
        var ownMeshes = left.FindAllBelow<MeshRenderer>(includeInactive: true).Select(part => part.Mesh).ToHashSet();
        var view = new View();
        view.Collect(camera);
        foreach (var call in view.Opaque)
        {
            if (call.Mesh is { } mesh && !ownMeshes.Contains(mesh))
                Add(mesh, call, view.Matrices.Slice(call.Placement, Math.Max(call.BoneCount, 1)));
        }
    }

    /// <summary>How far along the ray the first triangle that faces it lies, and what it is painted with.</summary>
    public (float Distance, string Material)? FirstHit(Ray ray, float maxDistance)
    {
        (float, string)? first = null;
        foreach (var (a, b, c, material) in _triangles)
        {
            // A back face is culled, so only a triangle that faces the ray stops it.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), ray.Direction) >= 0)
                continue;
            if (Meet(ray, a, b, c) is { } distance && distance < maxDistance)
                (first, maxDistance) = ((distance, material), distance);
        }
        return first;
    }

    private void Add(Mesh mesh, in DrawCall call, ReadOnlySpan<Matrix4x4> matrices)
    {
        // The front faces go round clockwise as seen; a mirroring placement turns them, as it does on the screen.
        var isMirrored = call.BoneCount == 0 && matrices[0].GetDeterminant() < 0;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices.Slice(call.Part.FirstIndex, call.Part.IndexCount);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Place(vertices[indices[i]], call.BoneCount, matrices);
            var b = Place(vertices[indices[i + 1]], call.BoneCount, matrices);
            var c = Place(vertices[indices[i + 2]], call.BoneCount, matrices);
            _triangles.Add(isMirrored ? (a, c, b, call.Material.Name) : (a, b, c, call.Material.Name));
        }
    }

    // A skinned corner follows two bones, as on the graphics card.
    private static Vector3 Place(in Vertex vertex, int boneCount, ReadOnlySpan<Matrix4x4> matrices)
    {
        if (boneCount == 0)
            return Vector3.Transform(vertex.Position, matrices[0]);
        var first = Vector3.Transform(vertex.Position, matrices[vertex.BoneA]);
        var second = Vector3.Transform(vertex.Position, matrices[vertex.BoneB]);
        return first.LerpTo(second, vertex.BoneBlend / 255f);
    }

    /// <summary>How far along the ray it meets the triangle, from either side, if it does.</summary>
    public static float? Meet(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;
        var toOrigin = ray.Origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        if (u < 0 || v < 0 || u + v > 1)
            return null;
        var distance = Vector3.Dot(ac, q) / determinant;
        return distance > 0 ? distance : null;
    }
}
