namespace Stillfire.Engine.Graphics;

/// <summary>The part of the world that a view and projection show.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is wholly outside.</summary>
    public bool Touches(in Bounds bounds) => TouchesSweep(bounds, Vector3.Zero);

    /// <summary>False only when the box, swept along a path, is wholly outside: when its shadow cannot fall inside.</summary>
    public bool TouchesSweep(in Bounds bounds, Vector3 path)
    {
        var center = new Vector4(bounds.Center, 1);
        var end = center + new Vector4(path, 0);
        var reach = new Vector4(bounds.Size / 2, 0);
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(z) && Reaches(w - z);

        bool Reaches(Vector4 plane) =>
            MathF.Max(Vector4.Dot(plane, center), Vector4.Dot(plane, end)) + Vector4.Dot(Vector4.Abs(plane), reach)
            >= 0;
    }
}
