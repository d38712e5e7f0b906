/*
 * Casts a ray down from the node at each draw and lays a level sprite where it meets ground,
 * fainter the higher the node is. Draw doesn't check the quality itself; only Bounds does, by
 * being empty at high quality.
 */
namespace Stillfire.Engine.Graphics;

/// <summary>A soft dark spot on the first fixed collider under its node, shown at low quality in place of a cast shadow.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.02f;
    private const float FadeHeight = 4;
    /// <summary>
    /// The ray starts this far above the node, so ground level with it or slightly higher is still
    /// found.
    /// </summary>
    private const float ProbeHeight = 0.3f;

    private static readonly CastHit[] Hits = new CastHit[8];
    private static readonly Material[] Spot =
    [
        Material.Unlit("Blob shadow", Color.Hex(0x2A2452, 0.42f), picture: PaintedPicture.Dot(edge: 0.7f)),
    ];

    public BlobShadow() => (Materials, SortOrder) = (Spot, -100);

    /// <summary>Across and along its node's heading, in its node's units.</summary>
    public Vector2 Size { get; set; } = new(0.9f);

    public override Bounds Bounds =>
        Screen.Quality == Quality.High
            ? Bounds.Empty
            : new Bounds(Node.Position + Vector3.Down * FadeHeight, Node.Position).Grown(WorldSize.Length() / 2);

    private Vector2 WorldSize => Size * MathF.Abs(Node.Scale.Y);

    internal override void Draw(View view)
    {
        var position = Node.Position;
        if (FindGround() is not { } ground)
            return;
        // A node 1 above the ground gets an alpha of (1 - 4) / (0 - 4) = 0.75.
        var color = Color.White with { A = Scalar.InverseLerp(FadeHeight, 0, position.Y - ground) };
        // Dropping y keeps the spot level when the node tilts.
        var heading = Quaternion.Look(Node.Forward with { Y = 0 });
        var half = WorldSize / 2;
        var (right, ahead) = (heading * Vector3.Right * half.X, heading * Vector3.Forward * half.Y);
        view.AddSprite(this, null, color, position with { Y = ground + Lift }, right, ahead);
    }

    private float? FindGround()
    {
        var down = new Ray(Node.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        var count = Casts.Ray(down, Hits, ProbeHeight + FadeHeight, LayerMask.All, triggers: false);
        // The buffer is shared, so entries from count on may be left from an earlier cast.
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (hit.Collider.Body is null && !hit.Collider.Node.IsWithin(Node))
                return hit.Point.Y;
        }
        return null;
    }
}
