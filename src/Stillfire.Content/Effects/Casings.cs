namespace Stillfire.Content.Effects;

/// <summary>What falls from the guns in a reload.</summary>
public static class Casings
{
    private const int Brass = 0xFFC247;
    private const int Steel = 0x4B5078;

    private static readonly Dictionary<GunCategory, Mesh> Meshes = [];

    /// <summary>It waits to be played, and to be given a mesh from <see cref="Of"/>.</summary>
    public static ParticleEmitter Emitter() =>
        new(Paint.SharedMaterial(Shader.Figure, Color.White))
        {
            PlaysAtOnce = false,
            Delay = 0.25f,
            Duration = 0,
            Burst = 2,
            Shape = EmitterShape.Ring(0.18f),
            Life = 0.7f,
            Speed = (0.6f, 1.2f),
            Size = 1,
            Spin = (300, 700),
            Gravity = 0.7f,
        };

    public static Mesh Of(GunCategory category)
    {
        // As scenery its colours are in its vertices, so that all kinds can share the emitter's one material.
        if (!Meshes.TryGetValue(category, out var mesh))
            Meshes[category] = mesh = MeshBuilder.Scenery(m => Model(m, category)).Mesh;
        return mesh;
    }

    private static MeshBuilder Model(MeshBuilder m, GunCategory category) =>
        category switch
        {
            GunCategory.Pistol => Magazine(m, 0.09f, 0.035f),
            GunCategory.SubMachineGun => Magazine(m, 0.15f, 0.035f),
            GunCategory.Rifle => Magazine(m, 0.13f, 0.06f),
            GunCategory.Shotgun => Shell(m, 0xE8452A, 0.018f),
            _ => Shell(m, 0x3DDCC8, 0.032f),
        };

    private static MeshBuilder Magazine(MeshBuilder m, float height, float depth) =>
        m.Box(Steel, 0.025f, (-height, 0), depth).Box(Brass, 0.016f, (0, 0.014f), depth * 0.8f);

    private static MeshBuilder Shell(MeshBuilder m, Paint hull, float radius) =>
        m.Cylinder(hull, Vector3.Zero, new(0, 0.07f, 0), radius)
            .Cylinder(Brass, new(0, -0.022f, 0), Vector3.Zero, radius * 1.12f);
}
