using static Stillfire.Content.Effects.Motes;

namespace Stillfire.Content.Effects;

/// <summary>What a shot looks like as it leaves the barrel and flies. All of it points along +z.</summary>
public static class Gunfire
{
    public static Color Gold => Color.Hex(0xFFC425);

    private static Color Smoke => Color.Hex(0xE4DFEE);

    private static Model Tongue =>
        field ??= MeshBuilder.Figure(m =>
        {
            using (m.At(pitch: 90))
                m.Lathe(Paint.Glowing(0xFFFFFF), [(0, 0), (0.17f, 0.22f), (0.12f, 0.5f), (0, 1)], sides: 6);
        });

    /// <summary>A star, a tongue of flame, sparks and a breath of smoke.</summary>
    public static Node MuzzleFlash(Color color, float size = 1) =>
        Effect(
            "Muzzle flash",
            Halo(color with { A = 0.35f }, 0.55f * size),
            Glint(color, 0.46f * size),
            Glint(Color.White, 0.24f * size),
            new ParticleEmitter(Tongue)
            {
                Burst = 1,
                Duration = 0,
                UsesRealTime = true,
                IsLocal = true,
                Life = 0.16f,
                Size = 0.45f * size,
                StartColor = color.Lighter(0.35f),
                SizeOverLife = Shrink,
            },
            Sparks(color, 5, 9 * size, degrees: 28, size: 0.022f),
            Cloud(Smoke, 3, 0.07f * size, 3, degrees: 25, seconds: 0.12f)
        );

    /// <summary>A bright slug.</summary>
    public static Node Bullet(Color color, float size = 1) =>
        new Node("Bullet").Scaled(size).Carrying(new MeshRenderer(Slug) { CastsShadow = false }, Aura(color, 0.3f));

    /// <summary>A soft light about something that flies.</summary>
    public static SpriteRenderer Aura(Color color, float size) =>
        new(material: ParticleMaterials.Soft)
        {
            Color = color with { A = 0.8f },
            Size = new(size),
            FacesCamera = true,
        };

    /// <summary>The streak behind a bullet. Left behind, it fades and removes itself.</summary>
    public static Node Tracer(Color color, float width = 0.07f, float seconds = 0.045f) =>
        new Node("Tracer").Carrying(
            new Trail(ParticleMaterials.Disc)
            {
                Life = seconds,
                Width = width,
                EndWidth = width / 5,
                StartColor = color.Lighter(0.45f),
                EndColor = color with { A = 0.15f },
                RemovesNode = true,
            }
        );

    /// <summary>The puffs behind a rocket or a flare. Left behind and stopped, it removes itself.</summary>
    public static Node Exhaust(float size, ColorRamp colors) =>
        new Node("Exhaust").Carrying(
            new ParticleEmitter(Ember)
            {
                Loops = true,
                RemovesNode = true,
                Rate = 420,
                Life = (0.08f, 0.14f),
                Speed = (0.3f, 1.5f),
                Size = (size / 2, size),
                SizeOverLife = Billow,
                ColorOverLife = colors,
            }
        );

    private static Model Slug =>
        field ??= MeshBuilder.Figure(m =>
            m.Ball(Paint.Glowing(0xFFFBE0), Vector3.Zero, new Vector3(0.035f, 0.035f, 0.11f), sides: 6)
        );
}
