using System.Runtime.InteropServices;

namespace Stillfire.Engine.Graphics;

// What renderers call while the view is being collected.
public partial class View
{
    private readonly DrawQueue _opaque = new();
    private readonly DrawQueue _seeThrough = new();
    private readonly DrawQueue _overlay = new();
    private readonly List<DrawCall> _casters = [];
    private readonly List<Matrix4x4> _matrices = [];
    private readonly List<Vertex> _quadCorners = [];

    // About the renderer that is drawing.
    private bool _isInSight;
    private bool _castsShadow;
    private bool _takesShadow;
    private float _distance;

    /// <summary>A mesh with the renderer's materials, tinted.</summary>
    internal void AddMesh(Renderer renderer, Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        AddParts(renderer, mesh, tint, boneCount: 0);
        _matrices.Add(matrix);
    }

    /// <summary>A skinned mesh; the caller fills in each bone's matrix from the mesh's space to the world's.</summary>
    internal Span<Matrix4x4> AddSkinnedMesh(Renderer renderer, Mesh mesh, int boneCount)
    {
        AddParts(renderer, mesh, Color.White, boneCount);
        return Grow(_matrices, boneCount);
    }

    /// <summary>Two-sided quads made for this frame; the caller fills in four corners each, in the world, going round.</summary>
    /// <param name="picture">Shown in place of the material's.</param>
    internal Span<Vertex> AddQuads(Renderer renderer, Material material, int quadCount, Picture? picture = null)
    {
        var part = new MeshPart(_quadCorners.Count / 4 * 6, quadCount * 6);
        if (quadCount > 0)
            Enqueue(renderer, new(null, part, material, picture ?? material.Picture, Color.White, 0, 0));
        return Grow(_quadCorners, quadCount * 4);
    }

    /// <summary>One quad that shows a whole picture, from its middle and the steps to its right and top edges.</summary>
    internal void AddSprite(
        Renderer renderer,
        Picture? picture,
        Color color,
        Vector3 center,
        Vector3 right,
        Vector3 up
    ) => FillQuad(AddQuads(renderer, renderer.Materials[0], 1, picture), color, center, right, up);

    /// <summary>Writes the four corners of such a quad.</summary>
    internal static void FillQuad(Span<Vertex> corners, Color color, Vector3 center, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        corners[0] = new(center - right - up, normal, color, new(0, 0));
        corners[1] = new(center - right + up, normal, color, new(0, 1));
        corners[2] = new(center + right + up, normal, color, new(1, 1));
        corners[3] = new(center + right - up, normal, color, new(1, 0));
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AddParts(Renderer renderer, Mesh mesh, Color tint, int boneCount)
    {
        var materials = renderer.Materials;
        for (var i = 0; i < mesh.Parts.Count && materials.Count > 0; i++)
        {
            var material = materials[Math.Min(i, materials.Count - 1)];
            var call = new DrawCall(mesh, mesh.Parts[i], material, material.Picture, tint, _matrices.Count, boneCount);
            if (_isInSight)
                Enqueue(renderer, call);
            if (_castsShadow && IsSolid(call))
                AddCaster(call);
        }
    }

    private static bool IsSolid(in DrawCall call) =>
        call is { Material: { Blend: Blend.Opaque, IsOverlay: false }, Tint.A: >= 1 };

    private void Enqueue(Renderer renderer, in DrawCall offered)
    {
        TriangleCount += offered.Part.IndexCount / 3;
        var call = offered with { TakesShadow = _takesShadow };
        if (IsSolid(call))
            _opaque.Add(call, KindOf(call), _distance);
        else
            (call.Material.IsOverlay ? _overlay : _seeThrough).Add(call, renderer.SortOrder, -_distance);
    }

    // Solids go by kind (plain, skinned, pictured), which is most of what picks their program. A software rasteriser
    // pays more to switch programs than it saves by drawing the nearest first and skipping the little behind them.
    private static int KindOf(in DrawCall call) => (call.BoneCount > 0 ? 1 : 0) + (call.Picture is null ? 0 : 2);

    // A shadow has no colour, so neighbouring parts go as one.
    private void AddCaster(in DrawCall call)
    {
        if (
            _casters is [.., var last]
            && last.Placement == call.Placement
            && last.Part.FirstIndex + last.Part.IndexCount == call.Part.FirstIndex
        )
            _casters[^1] = last with { Part = new(last.Part.FirstIndex, last.Part.IndexCount + call.Part.IndexCount) };
        else
            _casters.Add(call);
    }

    private void Clear()
    {
        TriangleCount = 0;
        _casters.Clear();
        _quadCorners.Clear();
        _matrices.Clear();

        // Quads are already in the world: theirs is placement 0.
        _matrices.Add(Matrix4x4.Identity);
    }

    private void Sort()
    {
        _opaque.Sort();
        _seeThrough.Sort();
        _overlay.Sort();
    }
}
