/*
 * Builds the node trees for a hanging load, a wrecking ball, a gantry and a crane, and draws their
 * meshes. The public methods set up nodes, colliders, bodies and behaviours, while Crate, Slings,
 * Ball and Jib only draw, each in the space of its own node. Mesh, collider and joint take their
 * sizes from the same constants, which keeps them in line with each other. A caller joins the
 * pieces by height: steelwork for a load needs the load's height plus ChainTop, 2.6 + 2.2 = 4.8 in
 * Cast, and a ball's gantry needs PivotHeight.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>Weights overhead, and the steelwork that they hang from. Each has its origin on the floor below it.</summary>
public static class Loads
{
    /// <summary>From a load's node to its top, where riders stand.</summary>
    public const float DeckHeight = 0.3f;

    /// <summary>From a load's node to the top of its chain.</summary>
    public const float ChainTop = 2.2f;

    /// <summary>
    /// With ArmLength 2.8 the ball's centre passes 0.7 above the floor, and its radius of 0.52
    /// leaves 0.18 clear. Change either length alone and that gap changes.
    /// </summary>
    public const float PivotHeight = 3.5f;

    private const float Width = 2;
    private const float Depth = 1.3f;
    /// <summary>
    /// From a load's node to the ring where the four slings meet the chain. It has to lie between
    /// DeckHeight and ChainTop.
    /// </summary>
    private const float RingHeight = 0.95f;
    private const float ArmLength = 2.8f;
    private const float BallRadius = 0.52f;
    /// <summary>
    /// Degrees from straight down. The ball's centre then waits 2.8 * sin 46 = 2.01 to the side and
    /// 3.5 - 2.8 * cos 46 = 1.56 up.
    /// </summary>
    private const float CockedAngle = 46;

    /// <summary>A steel crate, 2 by 1.3, with its node at that height. Its chain is the target.</summary>
    public static Node Hanging(float height, out SuspendedLoadChainCollider chain)
    {
        // The rig stays on the floor and serves as FloorLevel below, so the crate's height must go
        // on the crate and not on the rig.
        var rig = new Node("Hanging load");
        var crate = rig.AddChild(Modelled.Figure("Load", Crate).OnLayer(LayerIndex.Environment).At(y: height))
            .Carrying(new BlobShadow { Size = new(Width * 1.3f, Depth * 1.3f) });
        // The body is kinematic, so gravity doesn't pull the load down while it hangs. The
        // collider's top is DeckHeight, level with the riders' feet.
        var load = crate.Add(
            new SuspendedLoad
            {
                Rigidbody = crate.Add(new Body { IsKinematic = true, Mass = 300 }),
                LoadCollider = crate.Add(Filling(Width, (-0.3f, DeckHeight), Depth)),
                FloorLevel = rig,
                Particles = PropEffects.Thud,
            }
        );

        // Halfway between ring and chain top, 1.575 above the load's node. The chain's node sits
        // there so that its collider, which is centred on the node, covers the links; Slings gets
        // the same offset negated to draw them in place.
        const float Middle = (RingHeight + ChainTop) / 2;
        var links = rig.AddChild(
            Modelled.Figure("Chain", m => Slings(m, -Middle)).OnLayer(LayerIndex.Bomb).At(y: height + Middle)
        );
        // The collider is 2.2 - 0.95 + 0.5 = 1.75 high, so it reaches 0.25 past each end of the
        // chain, and it is far wider than the links.
        chain = links.Add(
            new SuspendedLoadChainCollider
            {
                Collider = links.Add(Filling(0.8f, ChainTop - RingHeight + 0.5f, 0.5f)),
                SuspendedLoad = load,
                Particles = PropEffects.Snap,
            }
        );
        return rig;
    }

    /// <summary>A wrecking ball that swings across x through its origin. It is cocked on the right for side 1, on the left for -1.</summary>
    public static Node WreckingBall(int side, float axleLength)
    {
        // The ball's node is at its centre, ArmLength below the pivot. The joint's anchor goes the
        // same length back up, so it falls on the pivot; the two must stay equal.
        var ball = Modelled
            .Figure("Wrecking ball", Ball)
            .OnLayer(LayerIndex.Bomb)
            .At(y: -ArmLength)
            .Carrying(
                new Body
                {
                    IsKinematic = true,
                    IsUnstoppable = true,
                    Mass = 400,
                    Damping = 2.2f,
                },
                new HingeJoint
                {
                    Axis = Vector3.Forward,
                    Anchor = Vector3.Up * ArmLength,
                    Limits = (-85, 85),
                }
            );
        // The killing sphere is 0.6 in radius, 0.08 more than the ball that is drawn, and its
        // lowest point still passes 0.1 above the floor.
        ball.Add(
            new Pendulum
            {
                KillingCollider = ball.Add(new SphereCollider { Radius = BallRadius + 0.08f }),
                ActivatingHitRange = ball,
                PendulumEnd = ball,
                ExplosionParticles = PropEffects.Snap,
            }
        );
        // The tilt is on the pivot and not on the ball, so the whole arm leans about the axle.
        // Side 1 gives +46 degrees, which carries the ball towards +x.
        return Modelled
            .Scenery(
                "Pendulum axle",
                axleLength,
                m => m.Cylinder(Steel, new(0, PivotHeight, 0), new(0, PivotHeight, axleLength), 0.08f)
            )
            .With(new Node("Pivot").At(y: PivotHeight).Turned(z: side * CockedAngle).With(ball));
    }

    /// <summary>A mast at x, with a jib whose underside is at that height over the origin.</summary>
    public static Node Gantry(float x, float height) =>
        Modelled.Scenery(
            "Gantry",
            (x, height),
            m =>
            {
                // The jib runs 0.4 past the origin, away from the mast: a mast at 1.8 gives a tip
                // at -0.4. At x = 0 the sign is 0 and the jib would have no length, so a caller
                // needs a mast to one side.
                var tip = -MathF.Sign(x) * 0.4f;
                m.Truss(DarkSteel, new(x, 0, 0), new(x, height + 0.3f, 0))
                    .Truss(DarkSteel, new(x, height + 0.2f, 0), new(tip, height + 0.2f, 0))
                    .Beam(DarkSteel, new(x, height - 0.9f, 0), new(x + tip * 2.4f, height + 0.05f, 0), 0.08f)
                    .Box(Steel, 0.44f, (height - 0.1f, height + 0.1f), 0.42f);
                // The foot is drawn round the mast, not round the origin.
                using (m.At(x))
                    m.Box(Steel, 0.7f, (0, 0.3f), 0.7f);
            }
        );

    /// <summary>A tower crane on its origin. At angle 0 its hook is <paramref name="reach"/> along +z, with its node on the floor.</summary>
    public static RotatingCrane Crane(
        Paint paint,
        float height,
        float reach,
        (float From, float To) angles,
        float seconds
    )
    {
        // The hook is a child of the jib, so it goes round as the jib turns. It stays at floor
        // height, which lets a load built from the floor up be added to it unchanged.
        var hook = new Node("Hook").At(z: reach);
        var arm = Modelled.Scenery("Jib", (paint, height, reach), m => Jib(m, paint, height, reach)).With(hook);
        // The mast stops 0.7 below the jib's height, just inside the cab that Jib draws down to
        // -0.75.
        return Modelled
            .Scenery(
                "Crane",
                (paint, height),
                m => m.Box(Steel, 1.2f, (0, 0.35f), 1.2f).Truss(paint, new(0, 0.3f, 0), new(0, height - 0.7f, 0), 0.5f)
            )
            .With(arm)
            .Add(
                new RotatingCrane
                {
                    RotatingThing = arm,
                    RotatingHook = hook,
                    StartAngle = angles.From,
                    EndAngle = angles.To,
                    RotateTime = seconds,
                }
            );
    }

    private static void Crate(MeshBuilder m)
    {
        // The tile lies 0.004 above the deck, because two faces in one plane would flicker.
        m.Box(Yellow, Width, (-0.42f, DeckHeight), Depth, bevel: 0.05f)
            .StripesAround(Width - 0.002f, (-0.24f, 0.12f), Depth)
            .Tile(DarkSteel, Width - 0.3f, Depth - 0.3f, DeckHeight + 0.004f);
        m.Mirrored(() =>
        {
            // The feet reach down to RestHeight, the load's own constant, so the drawn feet follow
            // it if it changes.
            m.Box(Black, (0.72f, 0.92f), (-SuspendedLoad.RestHeight, -0.4f), Depth);
            foreach (var z in new[] { -1, 1 })
                m.Box(
                    Black,
                    (Width / 2 - 0.12f, Width / 2 + 0.025f),
                    (-0.44f, DeckHeight + 0.03f),
                    (z * (Depth / 2 - 0.12f), z * (Depth / 2 + 0.025f))
                );
        });
    }

    private static void Slings(MeshBuilder m, float loadHeight)
    {
        // Inside this block, heights count from the load's node, as the constants do, although the
        // mesh belongs to the chain's node.
        using (m.At(y: loadHeight))
        {
            var ring = Vector3.Up * RingHeight;
            m.Chain(ring, Vector3.Up * ChainTop, link: 0.25f, Yellow, Black).Ball(Yellow, ring, 0.14f, 8);
            m.Mirrored(() =>
            {
                foreach (var z in new[] { -1, 1 })
                    m.Beam(Black, ring, new(Width / 2 - 0.06f, DeckHeight, z * (Depth / 2 - 0.06f)), 0.035f);
            });
        }
    }

    private static void Ball(MeshBuilder m)
    {
        // Drawn about the ball's centre: the rod and its yellow hub end at ArmLength, where the
        // axle is.
        m.Ball(Black, Vector3.Zero, BallRadius, 14)
            .Post(Yellow, 0, 0, (0.45f, 0.66f), 0.16f, 0.1f)
            .Post(Steel, 0, 0, (0.6f, ArmLength), 0.05f, sides: 6)
            .Cylinder(Yellow, new(0, ArmLength, -0.26f), new(0, ArmLength, 0.26f), 0.15f)
            .Lathe(Yellow, [(0.533f, -0.08f), (0.533f, 0.08f)], 14, capped: false);
        // The bands lie about 0.53 from the centre, just outside the ball's 0.52. Both profiles
        // run upwards in y, as the middle band's does; a plain change of sign would reverse the
        // lower one and turn its faces inwards.
        foreach (var side in new[] { -1, 1 })
            m.Lathe(
                Yellow,
                side > 0 ? [(0.485f, 0.22f), (0.4f, 0.35f)] : [(0.4f, -0.35f), (0.485f, -0.22f)],
                14,
                capped: false
            );
    }

    private static void Jib(MeshBuilder m, Paint paint, float height, float reach)
    {
        using (m.At(y: height))
        {
            var peak = new Vector3(0, 1.3f, 0);
            // The jib reaches 0.4 past the hook and 1.8 behind the mast, where the steel
            // counterweight sits. The block at reach is centred on the given height, so a load's
            // chain ends inside it.
            m.Truss(paint, new(0, 0.2f, -1.8f), new(0, 0.2f, reach + 0.4f), 0.36f)
                .Box(Ivory, 0.9f, (-0.75f, 0), (-0.45f, 0.55f), bevel: 0.06f)
                .Box(0x7FC4E6, 0.92f, (-0.48f, -0.14f), (0, 0.57f), bevel: 0)
                .Box(Steel, 0.7f, (-0.45f, 0.25f), (-1.9f, -1.25f))
                .Box(DarkSteel, 0.46f, 0.2f, Extent.Around(reach, 0.46f))
                .Beam(paint, new(0, 0.3f, 0), peak, 0.12f)
                .Beam(DarkSteel, peak, new(0, 0.38f, reach * 0.8f), 0.035f)
                .Beam(DarkSteel, peak, new(0, 0.38f, -1.6f), 0.035f);
        }
    }
}
