/*
 * Builds the barrel and the gas bottle, each a node tree whose root carries the component that
 * reacts to shots. Colliders, aim points, effects and triggers are made first and then handed to
 * Bomb or GasTube by reference. The private methods only draw, and their measurements must agree
 * with the collider sizes and offsets set above them. The barrel's origin is on the floor, but the
 * bottle's is on its axis, so whoever places a bottle must add BottleHeight.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>What blows up when it is shot.</summary>
public static class Explosives
{
    public const float BarrelRadius = 2;
    public const float BottleHeight = 0.75f;

    /// <summary>
    /// Both the radius of the kill sphere and the distance to its centre, so the sphere spans z 0
    /// to 3.4, as long as the jet.
    /// </summary>
    private const float JetReach = 1.7f;

    /// <summary>A drum, 0.85 high, standing on its origin.</summary>
    public static Bomb Barrel(float radius = BarrelRadius)
    {
        // The aim node is captured here because the Bomb needs it below. The blast effect there
        // takes the same radius as the bomb, so what is seen matches what is hit.
        var barrel = new Node("Barrel")
            .OnLayer(LayerIndex.Bomb)
            .With(
                Modelled.Figure("Drum", Drum).Carrying(new BlobShadow()),
                new Node("Aim").At(y: 0.45f).As(out var aim)
            );
        return barrel.Add(
            new Bomb
            {
                Collider = barrel.Add(Filling(0.68f, (0, 0.9f), 0.68f)),
                AimPoint = aim,
                Radius = radius,
                Particles = () => PropEffects.BarrelBlast(radius),
            }
        );
    }

    /// <summary>A gas bottle, with its stand below its origin. Its valve flies off along +z, and its jet kills up to 3 ahead.</summary>
    public static GasTube GasBottle(bool startExploded = false)
    {
        // Kinematic at first, so the valve stays on the neck instead of dropping. Its offset of
        // 0.62 makes its stem overlap the neck, which ends at 0.54.
        var valve = Modelled
            .Figure("Valve", Valve)
            .OnLayer(LayerIndex.ShootThrough)
            .At(0, BottleHeight, 0.62f)
            .Carrying(new SphereCollider { Radius = 0.12f })
            .Add(
                new Body
                {
                    IsKinematic = true,
                    Damping = 1.5f,
                    AngularDamping = 4,
                }
            );
        var jet = PropEffects.GasJet(2 * JetReach).At(0, BottleHeight, 0.5f);
        // Starts disabled, so it touches nobody while the bottle is whole.
        var blast = new Node("Blast").Add(
            new SphereCollider
            {
                Center = new(0, BottleHeight, JetReach),
                Radius = JetReach,
                Enabled = false,
            }
        );

        // The figure is modelled from the floor up and lowered by BottleHeight. Valve, jet and
        // blast are its children, so their own BottleHeight brings them back to the root's level.
        var bottle = new Node("Gas bottle")
            .OnLayer(LayerIndex.Bomb)
            .Carrying(Filling(0.7f, 0.8f, 1.1f))
            .With(Modelled.Figure("Bottle", Bottle).At(y: -BottleHeight).With(valve, jet, blast));
        return bottle.Add(
            new GasTube
            {
                StartExploded = startExploded,
                Effects = [jet],
                KillTrigger = blast,
                TubePieceFlying = valve,
                ExplodeSound = bottle.Add(new SoundSource { Clip = PropSounds.GasLeak }),
            }
        );
    }

    private static void Drum(MeshBuilder m)
    {
        const int Sides = 14;
        m.Lathe(Yellow, [(0.29f, 0.02f), (0.305f, 0.42f), (0.29f, 0.83f)], Sides)
            .Lathe(Black, [(0.312f, 0.27f), (0.316f, 0.58f)], Sides, capped: false)
            .Post(Black, 0.14f, 0.05f, (0.83f, 0.87f), 0.05f, sides: 6);
        // Ribs hide the seams: the outer two are black like the rims, and the inner two lie on the
        // edges of the black band at 0.27 and 0.58. The signs sit midway between, at 0.425, and
        // just outside the band.
        foreach (var y in new[] { 0.03f, 0.27f, 0.58f, 0.83f })
            m.Lathe(
                y is < 0.1f or > 0.8f ? Black : Yellow,
                [(0.28f, y - 0.03f), (0.33f, y - 0.015f), (0.33f, y + 0.015f), (0.27f, y + 0.03f)],
                Sides,
                capped: false
            );
        m.Around(
            4,
            () =>
            {
                using (m.At(0, 0.425f, -0.322f))
                    BlastSign(m, 0.125f);
            }
        );
    }

    /// <summary>A jagged star that faces -z.</summary>
    private static void BlastSign(MeshBuilder m, float radius)
    {
        // Each spike is a kite, long and short in turn: at radius 0.125 the tips reach 0.125 and
        // 0.1. A half width of 0.22 at height 0.5 is slightly over 22.5 degrees, so neighbours
        // meet without gaps.
        for (var spike = 0; spike < 8; spike++)
        {
            using (m.At(roll: spike * 45, scale: radius))
                m.Face(
                    Yellow,
                    Vector3.Zero,
                    new(-0.22f, 0.5f, 0),
                    new(0, spike % 2 == 0 ? 1 : 0.8f, 0),
                    new(0.22f, 0.5f, 0)
                );
        }
    }

    private static void Bottle(MeshBuilder m)
    {
        // Lathe turns about y, so the pitch lays the bottle along z with its neck forward. The
        // stand is drawn outside this scope because it measures from the floor.
        using (m.At(y: BottleHeight, pitch: 90))
        {
            m.Lathe(
                    Yellow,
                    [(0, -0.55f), (0.2f, -0.5f), (0.28f, -0.36f), (0.28f, 0.24f), (0.2f, 0.4f), (0.08f, 0.47f)],
                    12
                )
                .Post(Steel, 0, 0, (0.45f, 0.54f), 0.07f);
            foreach (var band in new[] { -0.3f, 0.2f })
                m.Lathe(Black, [(0.292f, band - 0.06f), (0.292f, band + 0.06f)], 12, capped: false);
        }
        m.Mirrored(() =>
        {
            // The yaw turns the sign from -z to face outward, and the mirror makes the other
            // side's. The disc lies 0.004 behind the star to keep the two from flickering.
            using (m.At(0.285f, BottleHeight, -0.05f, yaw: -90))
                BlastSign(m.Disc(Black, new(0, 0, 0.004f), Vector3.Back, 0.14f), 0.125f);
            foreach (var z in new[] { -0.3f, 0.2f })
                m.Beam(Black, new(0.32f, 0, z), new(0.16f, BottleHeight - 0.18f, z), 0.07f);
            m.Box(Black, (0.27f, 0.37f), (0, 0.06f), (-0.45f, 0.35f), bevel: 0);
        });
    }

    /// <summary>
    /// The wheel's radius of 0.12 is also that of the collider in GasBottle, and the crossed bars
    /// span its full width.
    /// </summary>
    private static void Valve(MeshBuilder m) =>
        m.Cylinder(Steel, new(0, 0, -0.1f), new(0, 0, 0.08f), 0.05f, sides: 6)
            .Torus(Black, new(0, 0, 0.08f), Vector3.Forward, 0.12f, 0.025f, sides: 8, round: 4)
            .Box(Black, 0.24f, 0.03f, (0.065f, 0.095f), bevel: 0)
            .Box(Black, 0.03f, 0.24f, (0.065f, 0.095f), bevel: 0);
}
