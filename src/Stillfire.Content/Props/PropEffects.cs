/*
 * Puts together the bursts for breaking props from the general effects of Blasts, Impacts and
 * Motes, with colours from Hardware so that the scraps match the prop. The methods only build and
 * return; placing the result is left to the caller. GasJet and Scrape are told not to play at
 * once: GasJet hands back the emitter itself, Scrape the node that carries one. Rubble starts its
 * bricks from a box of the wall's size, so they come from the whole wall.
 */
using static Stillfire.Content.Effects.Motes;

namespace Stillfire.Content.Props;

/// <summary>What shows when a prop gives way. All but the two that wait to be played remove themselves.</summary>
internal static class PropEffects
{
    /// <summary>
    /// Only the colour of the paint, since particles are tinted by a Color and not by a Paint.
    /// </summary>
    private static Color Gold => Hardware.Yellow.Color;

    /// <summary>
    /// Only the explosion takes the radius; the scraps are asked for with the same numbers for
    /// every barrel.
    /// </summary>
    public static Node BarrelBlast(float radius) =>
        Blasts
            .Explosion(radius)
            .With(
                Effect("Drum scraps", Bits(Chip, Gold, 7, 0.22f, 9), Bits(Chip, Hardware.Black.Color, 5, 0.18f, 8))
                    .Turned(x: -90)
            );

    /// <summary>
    /// All sizes here are fixed, so a change to the explosion's 2.2 does not carry over to the fire
    /// or the smoke.
    /// </summary>
    public static Node CarBlast() =>
        Blasts.Explosion(2.2f).With(Blasts.Fire(0.9f).At(y: 0.1f), Blasts.Smoke(0.9f, seconds: 4).At(y: 0.4f));

    /// <summary>It waits to be played.</summary>
    public static ParticleEmitter GasJet(float reach) =>
        new Node("Gas jet").Add(Blasts.Jet(reach, seconds: 0.7f, width: 1.5f, playsAtOnce: false));

    /// <summary>It waits to be played, and can be played again.</summary>
    public static Node Scrape() =>
        new Node("Scrape").Carrying(
            new ParticleEmitter(ParticleMaterials.Disc)
            {
                PlaysAtOnce = false,
                Duration = 0.1f,
                Burst = 18,
                Life = (0.15f, 0.4f),
                Speed = (3, 8),
                Size = 0.04f,
                Gravity = 1,
                StartColor = Gold,
                SizeOverLife = Shrink,
                Facing = ParticleFacing.Stretched,
            }
        );

    public static Node Glitter() => Impacts.Shatter(Color.Hex(0xDDF6FF), 0.6f);

    /// <summary>
    /// Takes its colour from Timber, so a change to that paint changes the splinters too.
    /// </summary>
    public static Node Splinters() => Impacts.Shatter(Hardware.Timber.Color);

    /// <summary>Steel that parts or strikes.</summary>
    public static Node Snap() =>
        Effect("Snap", Glint(Gold.Lighter(0.6f), 1.4f), Sparks(Gold, 20, 12), Bits(Chip, Gold, 6, 0.14f, 6));

    /// <summary>
    /// Dust alone, made like the cloud in Rubble but with 1.5 where that has 1.8.
    /// </summary>
    public static Node Thud() => Impacts.DustCloud(1.5f);

    /// <summary>The bricks of a wall of that size, about its middle.</summary>
    public static Node Rubble(Vector3 size, Color brick) =>
        Impacts
            .DustCloud(1.8f)
            .With(
                new Node("Bricks").Add(
                    new ParticleEmitter(Chip)
                    {
                        Burst = 44,
                        Shape = EmitterShape.Box(size),
                        Life = (0.5f, 0.8f),
                        Speed = (2, 9),
                        Size = (0.3f, 0.55f),
                        Angle = (0, 360),
                        Spin = (-500, 500),
                        Gravity = 1,
                        StartColor = (brick, brick.Lighter(0.35f)),
                        SizeOverLife = Shrink,
                    }
                )
            );
}
