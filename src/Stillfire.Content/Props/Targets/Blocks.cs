/*
 * Builds three physical targets, each a model with colliders and the component that reacts to
 * hits. LooseBox and Slab start with a kinematic body, which gravity leaves alone, and have their
 * origin in the middle; Wall has no body, stands on its origin, and keeps its strength in
 * HealthPoints. In Slab and Wall the parts that the component refers to are created before or
 * while it is built, so it never joins the node without them.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>Heavy things that shots bring down.</summary>
public static class Blocks
{
    /// <summary>
    /// PropWords stacks boxes by this, and lifts the lowest row by half of it because a box is
    /// modelled about its middle.
    /// </summary>
    public const float BoxSize = 0.5f;
    public const float SlabHeight = 0.6f;

    private const float WallWidth = 2.6f;
    private const float WallHeight = 2.1f;
    private const float WallDepth = 0.4f;

    /// <summary>
    /// Colours both the bricks and the rubble, so that the pieces match the wall.
    /// </summary>
    private static Paint Brick => 0xC9A08A;

    /// <summary>A cardboard box about its middle, which holds still until a shot or a blast touches it.</summary>
    public static KinematicHittableBlock LooseBox() =>
        Modelled
            .Scenery("Box", Carton)
            .OnLayer(LayerIndex.Environment)
            .Carrying(
                new BoxCollider { Size = new(BoxSize) },
                new Body
                {
                    IsKinematic = true,
                    Mass = 5,
                    AngularDamping = 1,
                }
            )
            .Add(new KinematicHittableBlock { RemoveShotPierce = 0 });

    /// <summary>A striped slab about its middle, which falls after that many hits.</summary>
    public static FallingBlock Slab(float width, int hits)
    {
        var slab = Modelled.Figure(
            "Slab",
            width,
            m => m.Box(Steel, width, SlabHeight, 0.8f, bevel: 0.05f).StripesAround(width, 0.34f, 0.8f)
        );
        // Once down it is no longer a target, so it has a collider that taps pass through.
        var fallen = slab.AddChild(new Node("Fallen").OnLayer(LayerIndex.Environment))
            .Add(Filling(width, SlabHeight, 0.8f));
        // Only the collider for the live slab is on at first; FallingBlock is handed both. The
        // live one is 0.2 larger each way than the steel, so a shot that narrowly misses still
        // counts.
        fallen.Enabled = false;
        return slab.OnLayer(LayerIndex.Bomb)
            .Add(
                new FallingBlock(hits)
                {
                    Rigidbody = slab.Add(
                        new Body
                        {
                            IsKinematic = true,
                            Mass = 150,
                            AngularDamping = 2,
                        }
                    ),
                    WhenAliveCollider = slab.Add(Filling(width + 0.2f, SlabHeight + 0.2f, 1)),
                    WhenDeadCollider = fallen,
                    ParticlesPrefab = PropEffects.Snap,
                }
            );
    }

    /// <summary>A brick wall on its origin, facing -z.</summary>
    public static ObjectiveDestructibleWall Wall(float hitPoints)
    {
        // The aim point lies on the front face, at z -0.2, close to the middle of the painted
        // target.
        var wall = new Node("Wall")
            .OnLayer(LayerIndex.Bomb)
            .With(new Node("Aim").At(0, 1.1f, -WallDepth / 2).As(out var aim));
        // Comes first because the health bar and the rubble below both need it. Both values are
        // set, so that the wall starts at full health.
        var health = wall.Add(new HealthPoints { MaxHp = hitPoints, CurrentHp = hitPoints });
        var target = new ObjectiveDestructibleWall
        {
            SolidWall = wall.AddChild(Modelled.Figure("Bricks", Bricks).OnLayer(LayerIndex.Bomb)),
            HealthBar = wall.AddChild(Vitals.Bar(health).At(y: WallHeight + 0.3f)),
            DamageToastSpawner = wall.Add(Vitals.Toasts()),
            AimPoint = aim,
        };
        // The collider sits on the bricks while the health sits on their parent, so the delegate
        // is given the wall to pass hits on to.
        wall.Add(target).SolidWall.Carrying(Filling(WallWidth, (0, WallHeight), WallDepth), new HittableDelegate(wall));
        // Rubble takes the wall's full size and is raised by half its height, since the wall's
        // origin is at its foot.
        health.OnZeroHpEvent += _ =>
            Scene.Spawn(
                PropEffects.Rubble(new(WallWidth, WallHeight, WallDepth), Brick.Color).At(y: WallHeight / 2),
                wall
            );
        return target;
    }

    /// <summary>
    /// The tape is 0.008 deeper than the box and 0.004 higher, so it shows on the front, top and
    /// back.
    /// </summary>
    private static void Carton(MeshBuilder m) =>
        m.Box(0xD8AE7A, BoxSize, BoxSize, BoxSize, bevel: 0.02f)
            .Box(0xF2DDB4, 0.1f, (0.1f, BoxSize / 2 + 0.004f), BoxSize + 0.008f, bevel: 0)
            .Around(2, () => m.Panel(Ivory, (0.04f, 0.19f), (-0.18f, -0.07f), -BoxSize / 2 - 0.004f));

    private static void Bricks(MeshBuilder m)
    {
        const float Front = -WallDepth / 2;
        // This base is 0.02 thinner than the wall, so its face lies 0.01 behind the bricks and
        // shows between them as mortar.
        m.Box(0xEADFD0, WallWidth, (0, WallHeight), WallDepth - 0.02f)
            .StripesAround(WallWidth, (WallHeight - 0.3f, WallHeight - 0.04f), WallDepth)
            .Stripes(WallWidth - 0.08f, (0.02f, 0.26f), Front - 0.004f);
        // Even rows use bricks 0.5 long and odd ones 0.62, so that the joints do not line up.
        foreach (var (row, y) in new Extent(0.28f, WallHeight - 0.32f).Split(0.25f).Index())
        {
            // Three shades in turn, shifted by two from row to row: brick 2 of row 0 is dimmed to
            // 0.88, and brick 1 of row 1 keeps the full colour.
            foreach (var (i, x) in ((Extent)(WallWidth - 0.1f)).Split(row % 2 == 0 ? 0.5f : 0.62f).Index())
                m.Panel(Brick.Dim(1 - (i + row * 2) % 3 * 0.06f), x.Grown(-0.02f), y.Grown(-0.02f), Front);
        }
        // Discs of radius 0.52, 0.395, 0.27 and 0.145, each 0.005 nearer the viewer than the last;
        // at one depth the larger would clash with the smaller.
        for (var ring = 0; ring < 4; ring++)
            m.Disc(
                ring % 2 == 0 ? Black : Yellow,
                new(0, 1.05f, Front - 0.005f * (ring + 1)),
                Vector3.Back,
                0.52f - ring * 0.125f,
                sides: 18
            );
    }
}
