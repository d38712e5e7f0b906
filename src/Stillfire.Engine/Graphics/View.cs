using System.Runtime.InteropServices;

namespace Stillfire.Engine.Graphics;

/// <summary>What one camera sees in one frame. It is refilled every frame and allocates nothing once it has grown.</summary>
public sealed class View
{
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<QuadsDraw> _quads = [];
    private readonly List<Matrix4x4> _skins = [];
    private readonly List<Vertex> _quadCorners = [];

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>A mesh with the renderer's materials, tinted.</summary>
    internal void AddMesh(Renderer renderer, Mesh mesh, in Matrix4x4 matrix, Color tint) =>
        _meshes.Add(new(renderer, mesh, matrix, tint, 0, 0));

    /// <summary>A skinned mesh; the caller fills in each bone's matrix from the mesh's space to the world's.</summary>
    internal Span<Matrix4x4> AddSkinnedMesh(Renderer renderer, Mesh mesh, int boneCount)
    {
        _meshes.Add(new(renderer, mesh, Matrix4x4.Identity, Color.White, _skins.Count, boneCount));
        return Grow(_skins, boneCount);
    }

    /// <summary>Two-sided quads made for this frame; the caller fills in four corners each, in the world, going round.</summary>
    internal Span<Vertex> AddQuads(Renderer renderer, Material material, int quadCount)
    {
        _quads.Add(new(renderer, material, _quadCorners.Count / 4, quadCount));
        return Grow(_quadCorners, quadCount * 4);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private readonly record struct MeshDraw(
        Renderer Renderer,
        Mesh Mesh,
        Matrix4x4 Matrix,
        Color Tint,
        int FirstBone,
        int BoneCount
    );

    private readonly record struct QuadsDraw(Renderer Renderer, Material Material, int FirstQuad, int QuadCount);
}
