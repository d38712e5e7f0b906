/*
 * Lays out roof chunks whose scenery breaks, drops or blows up. Each public method lays town and
 * roof first, stands props on them, then writes the runner's path as RunTo and Move calls in
 * rising z, ending where the Town extent ends. A Move carries its fight in Zone and its camera in
 * Filmed, while With hangs events on a run. The private mesh methods at the end draw what Boilers
 * and Trapdoors hand to Thing.
 */
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Content.Settings.Roofs.RoofColors;
using static Stillfire.Game.Enemies.EnemyActionType;
using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Content.Settings.Roofs;

// Roofs that are under repair, with much on them that gives way.
internal static partial class RoofChunks
{
    /// <summary>Two stand before a gas bottle. On the way out a barrel goes up beside him.</summary>
    public static void Boilers(ChunkBuilder c)
    {
        c.Town(z: (0, 24)).Roof(z: (0, 24), deck: Tar);
        c.Cooler(x: -2.4f, z: 6.5f, yaw: -90).Pipes(x: 2.9f, z: (1, 16)).Chimney(x: -2.6f, z: 2.5f);
        // The fan hangs on the hut's side: the hut's wall stands at -2.1 + 0.95 = -1.15, so x
        // -1.08 puts the fan 0.07 clear of it. Move one and the other must follow.
        c.Hut(x: -2.1f, z: 15)
            .WallFan(x: -1.08f, y: 1.2f, z: 15, Metal, radius: 0.4f, yaw: -90)
            .LooseBoxes(x: 2.3f, z: 21.2f, rows: 3);
        c.RunTo(z: 3.6f);
        c.Move(SlideForwardRight, toZ: 8)
            .Zone(
                Gunman(x: 0.4f, z: 11.6f),
                Gunman(x: 1.4f, z: 11.9f, Knee),
                GasBottle(x: -1.1f, z: 11.6f, yaw: 90),
                Turning(Thing("Cowl", x: 2.2f, z: 14.5f, Cowl), degrees: new(0, 200, 0))
            )
            .Filmed(Angles.Watching(x: 0.2f, y: 2.2f, z: -2.6f, fov: 60, tilt: 3));
        // The barrel and the Kick are separate entries that share x 2.4 and z 20.2, so a change to
        // one place must be made to both.
        c.RunTo(z: 24)
            .With(
                CameraTo(Angles.Wide, target: new(2, 0.8f, 22), distance: 6),
                Thing(store => store.Add(Explosives.Barrel(), x: 2.4f, z: 20.2f)),
                Kick(x: 2.4f, z: 20.2f, distance: 9.5f, explodesBombs: true),
                CameraBack(distance: 11)
            );
    }

    /// <summary>Through a door and a fence, at men on a scaffold.</summary>
    public static void Repairs(ChunkBuilder c)
    {
        c.Town(z: (0, 20)).Roof(z: (0, 20)).FarCrane(x: 11, z: 26, yaw: -70);
        // The first two stacks leave the middle open at z 2.6, where the kicked door below is set.
        // Their z must stay equal to the door's.
        c.Boards(x: -1.5f, z: 2.6f)
            .Boards(x: 1.5f, z: 2.6f)
            .Boards(x: 0, z: 17)
            .BreakableCrate(x: -1.9f, z: 11, yaw: 20)
            .Crates(x: -2.3f, z: 14);
        c.Duct(x: (-1.6f, 1.6f), z: 7.7f).Aerial(x: 2.7f, z: 18).Vents(x: 2.7f, z: 5);
        c.RunTo(z: 6).With(KickedDoor(z: 2.6f, Accent, Trim));
        c.Move(JumpOverObstacle, toZ: 12)
            .Zone(Gunman(x: -1, z: 13.4f, Knee), Scaffold(x: 1.7f, z: 13.8f, [Gunman(-0.5f, 0), Gunman(0.45f, 0)]))
            .Filmed(Angles.Watching(x: 0.2f, y: 3.4f, z: -2.9f, fov: 56, tilt: 3));
        c.RunTo(z: 20)
            .With(
                Sweep(x: 0, z: 14, distance: 5),
                SetOff(Thing(site => site.BreakableCrate(x: 1.3f, z: 17.6f)), distance: 4.6f)
            );
    }

    /// <summary>Over a shredder, at a wall that must come down.</summary>
    public static void BrickedUp(ChunkBuilder c)
    {
        c.Town(z: (0, 22)).Roof(z: (0, 22));
        // The chimneys are 0.9 wide, so their inner faces stand at -1.45 and 1.45. That leaves a
        // way 2.9 wide, which the ObjectiveWall at the same z of 14.5 bars.
        c.Shredder(x: 0, z: 3.1f, length: 2.4f)
            .Chimney(x: -1.9f, z: 14.5f, height: 2.1f)
            .Chimney(x: 1.9f, z: 14.5f, height: 2.1f);
        c.Crates(x: 2.4f, z: 6, yaw: 15).Vents(x: -2.7f, z: 7).WaterTower(x: 2.3f, z: 19);
        c.RunTo(z: 1);
        c.Move(FlipForward, toZ: 5.2f);
        c.RunTo(z: 7.4f);
        c.Move(SlideForwardLeft, toZ: 11.6f)
            .Zone(
                ObjectiveWall(x: 0, z: 14.5f, strength: 0.6f),
                Gunman(x: 1.6f, z: 13.4f, Knee),
                DropSlab(x: -2.2f, z: 17, height: 3, mastAt: -1.1f)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 2.4f, z: -2.6f, fov: 56, tilt: 3));
        c.RunTo(z: 22);
    }

    /// <summary>A plank slides out over the street, pigeons scatter, and the gang comes up through the roof.</summary>
    public static void Trapdoors(ChunkBuilder c)
    {
        // The roofs stop at 4 and start again at 6.5. The kill volume lies under that gap from -4
        // to -1, and the Floor below spans the same z, as wide as the plank.
        c.Town(z: (0, 22)).Roof(z: (0, 4)).Roof(z: (6.5f, 22), deck: Tar).KillVolume(x: 6, y: (-4, -1), z: (4, 6.5f));
        c.Floor(x: 1, z: (4, 6.5f))
            .Skylight(x: -2.2f, z: 9.5f)
            .Duct(x: (-1.6f, 1.6f), z: 10.4f)
            .Dish(x: 2.6f, z: 8)
            .WaterTower(x: -2.3f, z: 20);
        // The plank starts with its middle at 7.9 and shifts by -2.65 to 5.25, the middle of the
        // gap. Being 3 long it then reaches from 3.75 to 6.75, with 0.25 resting on either roof.
        // The sitting and the flying pigeons share one spot and one distance of 4, so that one set
        // goes as the other appears and it looks like a single flock.
        c.RunTo(z: 8.6f)
            .With(
                Shifted(
                    Thing("Plank", x: 0, z: 7.9f, Plank, y: 0),
                    by: new(0, 0, -2.65f),
                    seconds: 0.7f,
                    distance: 0.6f
                ),
                Removed(Thing("Pigeons", x: 1.5f, z: 7.4f, m => Pigeons(m, isFlying: false)), distance: 4),
                Travelling(
                    Revealed(Thing("Flock", x: 1.5f, z: 7.4f, m => Pigeons(m, isFlying: true)), distance: 4),
                    [new(2.5f, 1.6f, 9.5f), new(8, 7, 16), new(70, 30, 40)],
                    speed: 7,
                    distance: 4
                )
            );
        c.Move(JumpOverObstacle, toZ: 14.6f)
            .Zone(
                FromHatch(Gunman(x: -1, z: 16.2f).Early(0.8f)),
                BehindHatch(Gunman(x: 0.9f, z: 15.4f).Early(0.8f)),
                FromBin(Gunman(x: 2.1f, z: 17.6f).Early(0.8f), Accent)
            )
            .Filmed(Angles.Watching(x: 0.1f, y: 3.6f, z: -2.6f, fov: 60));
        c.RunTo(z: 22);
    }

    /// <summary>
    /// The ball reaches down to 0.76 and so swallows the top of the post at 0.8. The eight fins
    /// start inside the ball at 0.18 and end at 0.33, which leaves 0.06 showing past its radius of
    /// 0.27. The post stands on the origin, so turning about y spins the cowl on the spot.
    /// </summary>
    private static void Cowl(MeshBuilder m) =>
        m.Post(Iron, 0, 0, (0, 0.8f), 0.14f)
            .Ball(Metal, new(0, 1, 0), new Vector3(0.27f, 0.24f, 0.27f), 8)
            .Around(8, () => m.Box(Accent, 0.03f, (0.84f, 1.16f), (0.18f, 0.33f), bevel: 0));

    private static void Plank(MeshBuilder m)
    {
        // The rails take up 0.42 to 0.5 on both sides, and the boards of 0.84 just fill the space
        // between them.
        m.Mirrored(() => m.Box(Iron, (0.42f, 0.5f), (-0.04f, 0.08f), 3, bevel: 0));
        foreach (var board in ((Extent)3).Split(0.3f))
            m.Box(Wood, 0.84f, (-0.02f, 0.03f), board.Grown(-0.012f), bevel: 0);
    }

    private static void Pigeons(MeshBuilder m, bool isFlying)
    {
        // The floats in the first entry give the array its tuple type, to which the whole numbers
        // in the later ones convert. Both states use the same three places, or the birds would
        // jump as they are swapped.
        foreach (var (x, z, yaw) in new[] { (0f, 0f, 30f), (0.45f, 0.3f, -70), (-0.2f, 0.55f, 140) })
        {
            // In flight the yaw is dropped, so the birds all head along +z, the end that has the
            // beak.
            using (m.At(x, 0.1f, z, isFlying ? 0 : yaw))
            {
                m.Ball(0xE6E9F5, Vector3.Zero, new Vector3(0.075f, 0.08f, 0.14f), 6)
                    .Ball(0x9AA3C7, new(0, 0.1f, 0.1f), 0.05f, 6)
                    .Beam(0xF2A265, new(0, 0.1f, 0.13f), new(0, 0.09f, 0.18f), 0.02f)
                    .Beam(0x9AA3C7, new(0, 0, -0.1f), new(0, 0.03f, -0.22f), 0.08f, 0.015f);
                if (isFlying)
                    m.Mirrored(() => m.Beam(0xE6E9F5, Vector3.Zero, new(0.3f, 0.16f, 0), 0.14f, 0.015f));
            }
        }
    }
}
