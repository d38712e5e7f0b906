/*
 * Renders a small 3D scene, a street with one fleeing pedestrian and five zombies, into a picture
 * that is created on first use and kept. Stage sets up camera, street and figures; Figure freezes
 * a body at one moment of a clip.
 */
namespace Stillfire.Content.Ui;

/// <summary>What a bonus level is about: a horde on the heels of a passer-by. The sky is left clear.</summary>
internal static class ZombiePoster
{
    public static Picture Picture => field ??= new ModelPicture(864, 512, Stage);

    private static Node Stage() =>
        new Node().With(
            new Node().At(0, 1.1f, -3.7f).Turned(x: 5).Carrying(new Camera { FieldOfView = 32 }),
            Modelled.Showing("Street", MeshBuilder.Figure(Street)),
            Figure(Townsfolk.Pedestrians[0], BystanderClips.Flights[0], 0.1f).Root.At(-0.95f, z: 0.5f).Turned(y: 215),
            Zombie(Undead.Clerk, ZombieClips.Rush, 0.2f).At(0.2f, z: -0.5f).Turned(y: 205),
            Zombie(Undead.Glutton, ZombieClips.Shamble, 0.6f).At(1.1f, z: 0.2f).Turned(y: 210),
            Zombie(Undead.Drifter, ZombieClips.Shamble, 0.1f).At(-0.3f, z: 1.8f).Turned(y: 195),
            Zombie(Undead.Drifter, ZombieClips.Rush, 0.7f).At(0.85f, z: 2.4f).Turned(y: 200),
            Zombie(Undead.Clerk, ZombieClips.Shamble, 0.35f).At(2.1f, z: 2).Turned(y: 215)
        );

    private static void Street(MeshBuilder m)
    {
        m.Tile(0x4A4390, 14, (-2, 4)).Box(0x7775A8, 14, (0, 0.12f), (4, 4.6f));
        // The stripes lie 0.005 above the road so that they don't flicker against it.
        foreach (var x in new Extent(-4, 4).Split(0.8f))
            m.Tile(0x8D88CC, x.Grown(-0.2f), (-0.8f, 1), y: 0.005f);
    }

    /// <summary>
    /// The phase picks both the moment of the clip and the head, so it has to be at least 0 and
    /// below 1: with 5 heads, 0.7 gives index 3, while 1 would run past the end.
    /// </summary>
    private static Node Zombie(Model body, PoseClip clip, float phase)
    {
        var zombie = Figure(body, clip, phase);
        var head = Undead.Heads[(int)(phase * Undead.Heads.Count)];
        Undead.AddHead(zombie, head);
        return zombie.Root;
    }

    private static Skeleton Figure(Model body, PoseClip clip, float phase) =>
        Puppet.Posed(body, clip, phase * clip.Length);
}
