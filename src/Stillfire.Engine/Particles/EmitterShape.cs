namespace Stillfire.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the space of their emitter's node.</summary>
public sealed class EmitterShape
{
    private EmitterShape(Func<(Vector3 Position, Vector3 Direction)> draw) => Draw = draw;

    /// <summary>From the node itself, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    internal Func<(Vector3 Position, Vector3 Direction)> Draw { get; }

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(() =>
        {
            var direction = Chance.Looks.OnSphere();
            return (direction * radius * MathF.Cbrt(Chance.Looks.Value()), direction);
        });

    /// <summary>From a disc, along +z and up to that many degrees off it; 90 is half of all ways.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() =>
        {
            var around = Around();
            var ahead = Chance.Looks.Range(MathF.Cos(degrees * Scalar.DegreesToRadians), 1);
            var direction = around * MathF.Sqrt(1 - ahead * ahead) + Vector3.Forward * ahead;
            return (around * radius * MathF.Sqrt(Chance.Looks.Value()), direction);
        });

    /// <summary>From a circle about the z axis, outwards.</summary>
    public static EmitterShape Ring(float radius) =>
        new(() =>
        {
            var around = Around();
            return (around * radius, around);
        });

    /// <summary>From within a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() =>
        {
            var share = new Vector3(Chance.Looks.Value(), Chance.Looks.Value(), Chance.Looks.Value());
            return (size * share - size / 2, Vector3.Forward);
        });

    private static Vector3 Around() => Quaternion.Euler(0, 0, Chance.Looks.Range(0, 360)) * Vector3.Right;
}
