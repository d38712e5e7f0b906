using static Stillfire.Content.Effects.Motes;

namespace Stillfire.Content.Effects;

/// <summary>Explosions, fire and smoke. Each removes itself once it has played, or has been stopped.</summary>
public static class Blasts
{
    /// <summary>Fire and smoke grow no further than for this reach: slow motion holds them before the next targets.</summary>
    private const float WidestCloud = 1.7f;

    private static Color Soot => Color.Hex(0x62587A);

    /// <summary>A fireball for a blast that reaches that far. Its fire stays well inside, so that the victims are seen.</summary>
    public static Node Explosion(float radius = 2) => Explosion(radius, Color.Hex(0xFFB21E), Burn);

    public static Node Explosion(float radius, Color light, ColorRamp fire)
    {
        var cloud = MathF.Min(radius, WidestCloud);
        return Effect(
            "Explosion",
            Halo(light with { A = 0.45f }, 2 * radius, 0.4f),
            Flare(light.Lighter(0.8f), 1.2f * cloud, 0.22f),
            Shock(light.Lighter(0.7f) with { A = 0.7f }, 2 * radius, 0.45f),
            new ParticleEmitter(Ember)
            {
                Burst = 16,
                Duration = 0,
                Shape = EmitterShape.Sphere(0.12f * cloud),
                Life = (0.14f, 0.34f),
                Speed = (2 * cloud, 7 * cloud),
                Size = (0.2f * cloud, 0.42f * cloud),
                Spin = (-200, 200),
                StartColor = (Color.White, Color.Hex(0xFFD9B0)),
                Gravity = -0.6f,
                Drag = 16,
                SizeOverLife = Billow,
                ColorOverLife = fire,
            },
            new ParticleEmitter(Puff)
            {
                Burst = 7,
                Duration = 0,
                Delay = 0.08f,
                Shape = EmitterShape.Sphere(0.3f * cloud),
                Life = (0.4f, 0.8f),
                Speed = (cloud, 2 * cloud),
                Size = (0.18f * cloud, 0.34f * cloud),
                StartColor = (Soot, Soot.Lighter(0.4f)),
                Gravity = -0.9f,
                Drag = 5,
                SizeOverLife = Billow,
            },
            Sparks(light, 22, 12 * radius, size: 0.07f),
            Bits(Chip, Soot, 8, 0.14f, 7 * radius)
        );
    }

    /// <summary>Flames that rise from its node for so many game seconds.</summary>
    public static Node Fire(float size = 1, float seconds = 3) =>
        Effect(
            "Fire",
            new ParticleEmitter(Ember)
            {
                Duration = seconds,
                RemovesNode = true,
                Burst = 6,
                Rate = 55,
                Shape = EmitterShape.Sphere(0.28f * size),
                Life = (0.2f, 0.4f),
                Speed = (0.3f, 1),
                Size = (0.14f * size, 0.3f * size),
                Gravity = -1.6f * size,
                SizeOverLife = Billow,
                ColorOverLife = Burn,
            }
        );

    /// <summary>A column of smoke from its node for so many game seconds.</summary>
    public static Node Smoke(float size = 1, float seconds = 3) =>
        Effect(
            "Smoke",
            new ParticleEmitter(Puff)
            {
                Duration = seconds,
                RemovesNode = true,
                Burst = 2,
                Rate = 14,
                Shape = EmitterShape.Sphere(0.15f * size),
                Life = (0.7f, 1.2f),
                Speed = (0.1f, 0.5f),
                Size = (0.25f * size, 0.5f * size),
                Spin = (-90, 90),
                StartColor = (Soot, Soot.Lighter(0.5f)),
                Gravity = -0.4f * size,
                Drag = 1,
                SizeOverLife = Billow,
            }
        );

    /// <summary>A jet of flame along +z that reaches that far, for so many game seconds. It turns with its node.</summary>
    public static ParticleEmitter Jet(float reach, float seconds, float width = 1, bool playsAtOnce = true) =>
        new(Ember)
        {
            Duration = seconds,
            PlaysAtOnce = playsAtOnce,
            RemovesNode = true,
            IsLocal = true,
            Rate = 520,
            Burst = 3,
            Shape = EmitterShape.Cone(6 * width),
            Life = (0.08f, 0.12f),
            Speed = (6 * reach, 9 * reach),
            Size = (0.4f * width, 0.8f * width),
            Spin = (-900, 900),
            SizeOverLife = Curve.Linear((0, 0.08f), (0.25f, 0.5f), (0.75f, 1), (1, 0)),
            ColorOverLife = Burn,
        };

    /// <summary>Sparks that play over a body for so many game seconds.</summary>
    public static Node Crackle(Color color, float seconds = 0.8f) =>
        Effect(
            "Crackle",
            new ParticleEmitter(Star)
            {
                Duration = seconds,
                RemovesNode = true,
                Burst = 5,
                Rate = 170,
                IsLocal = true,
                Shape = EmitterShape.Sphere(0.5f),
                Life = (0.015f, 0.05f),
                Speed = (1, 4),
                Size = (0.15f, 0.42f),
                Angle = (0, 360),
                StartColor = (color, Color.White),
                SizeOverLife = Shrink,
            }
        );
}
