namespace Stillfire.Engine.Graphics;

/// <summary>Shows a mesh that bends with its bones, wherever its own node is.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private const float FleshMargin = 0.35f;

    public SkinnedMeshRenderer(Model model)
        : base(model) { }

    /// <summary>In the order by which vertices name them.</summary>
    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose that the mesh was modelled in.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; i < Bones.Count; i++)
                bounds = bounds.Including(Bones[i].Position);
            return bounds.Grown(FleshMargin * MathF.Abs(Bones[0].Scale.Y));
        }
    }

    internal override void Draw(View view)
    {
        if (Mesh is null)
            return;
        var skin = view.AddSkinnedMesh(this, Mesh, Bones.Count);
        for (var i = 0; i < skin.Length; i++)
            skin[i] = BindPoses[i] * Bones[i].Matrix;
    }
}
