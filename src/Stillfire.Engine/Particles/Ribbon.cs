namespace Stillfire.Engine.Particles;

/// <summary>
/// A band through some points that turns its face to the camera. Across its width it shows the middle row of its
/// material's picture, which for <see cref="ParticleMaterials.Soft"/> gives it soft edges.
/// </summary>
public abstract class Ribbon : Renderer
{
    private protected Ribbon(Material? material) => Materials = [material ?? ParticleMaterials.Soft];

    /// <summary>At its start, in the world's units.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>Without one it is equally wide all along.</summary>
    public float? EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (var i = 0; PointCount > 1 && i < PointCount; i++)
                bounds = bounds.Including(PointAt(i).Position);
            return bounds.Grown(MathF.Max(Width, EndWidth ?? 0) / 2);
        }
    }

    private protected abstract int PointCount { get; }

    internal override void Draw(View view)
    {
        var corners = view.AddQuads(this, Materials[0], PointCount - 1);
        var near = EdgesAt(0, view);
        for (var i = 0; i < corners.Length; i += 4)
        {
            var far = EdgesAt(i / 4 + 1, view);
            (corners[i], corners[i + 1], corners[i + 2], corners[i + 3]) = (near.Left, far.Left, far.Right, near.Right);
            near = far;
        }
    }

    /// <summary>A point in the world, and where it lies between the start at 0 and the end at 1.</summary>
    private protected abstract (Vector3 Position, float Along) PointAt(int index);

    private (Vertex Left, Vertex Right) EdgesAt(int index, View view)
    {
        var (position, along) = PointAt(index);
        var heading = PointAt(Math.Min(index + 1, PointCount - 1)).Position - PointAt(Math.Max(index - 1, 0)).Position;
        var toCamera = (view.Position - position).Normalized;
        var side =
            Vector3.Cross(heading.Normalized, toCamera).Normalized * Scalar.Lerp(Width, EndWidth ?? Width, along) / 2;
        var color = StartColor.LerpTo(EndColor, along);
        return (
            new(position - side, toCamera, color, new(0, 0.5f)),
            new(position + side, toCamera, color, new(1, 0.5f))
        );
    }
}
