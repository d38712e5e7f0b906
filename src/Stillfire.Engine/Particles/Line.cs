namespace Stillfire.Engine.Particles;

/// <summary>A ribbon through given points: a beam, a rope.</summary>
public sealed class Line(Material? material = null) : Ribbon(material)
{
    /// <summary>In its node's space. Change them freely.</summary>
    public List<Vector3> Points { get; init; } = [];

    private protected override int PointCount => Points.Count;

    private protected override (Vector3 Position, float Along) PointAt(int index) =>
        (Node.PointToWorld(Points[index]), (float)index / (Points.Count - 1));
}
