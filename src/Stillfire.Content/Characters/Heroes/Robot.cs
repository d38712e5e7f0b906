/*
 * Builds the clockwork robot's mesh. FactoryFresh hands a dressing callback to Person.Model, which
 * lays down the neck, runs the callback and returns the finished model. Head and Key draw into the
 * MeshBuilder they are given. The first read does this work and later reads return the same Model,
 * so a change to that object shows wherever it is used.
 */
using static Stillfire.Content.Characters.Costumes;
using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>Orvek: a clockwork robot with a square head, an aerial, block shoulders and a key in its back.</summary>
public static class Robot
{
    private const int Enamel = 0x3FC3E8;
    /// <summary>
    /// It is passed as the skin, so Person.Model paints the neck post with it too.
    /// </summary>
    private const int Joint = 0x4A5078;
    private const int Tangerine = 0xFF9A2E;
    private const int Phosphor = 0x9CFF6B;

    /// <summary>
    /// Jaw stays at 1. Arms take the limb factor whole and legs its square root, so 0.85 gives legs
    /// about 0.92 of the usual girth.
    /// </summary>
    private static readonly Physique Boxy = new(1.2f, 0.8f, 0.95f, 0.85f);

    public static Model FactoryFresh =>
        field ??= Person.Model(
            Joint,
            Boxy,
            p =>
                p.On(Bone.Head, Head)
                    .Top(Joint, sleeveCloth: Steel)
                    .On(
                        Bone.Chest,
                        m =>
                            m.Box(Enamel, 0.35f, (0.89f, 1.14f), 0.27f)
                                .Disc(Snow, new(0, 1.02f, 0.138f), Vector3.Forward, 0.075f)
                                .Disc(Paint.Glowing(Tangerine), new(0, 1.02f, 0.142f), Vector3.Forward, 0.05f)
                    )
                    .OnShoulders(m => m.Box(Tangerine, (-0.03f, 0.12f), (-0.06f, 0.085f), 0.18f, bevel: 0.025f))
                    .OnBoth(
                        Bone.ForearmL,
                        Bone.ForearmR,
                        m => m.Post(Enamel, ArmX, 0, (WristY, 0.83f), 0.066f, 0.054f, sides: 6)
                    )
                    .OnBack(Key, roll: 20)
                    .Belt(Tangerine)
                    .Hands(Snow)
                    .Trousers(Steel)
                    .OnBoth(
                        Bone.ShinL,
                        Bone.ShinR,
                        m => m.Post(Enamel, LegX, 0, (AnkleY, 0.35f), 0.085f, 0.068f, sides: 6)
                    )
                    .Shoes(Snow, sole: Joint, size: 1.25f)
        );

    private static void Head(MeshBuilder m)
    {
        var light = Paint.Glowing(Phosphor);
        m.Box(Snow, 0.29f, (1.18f, 1.42f), 0.24f, bevel: 0.035f)
            .Spike(Joint, new(0.07f, 1.41f, 0), new(0.1f, 1.62f, 0), 0.02f)
            .Ball(Paint.Glowing(Tangerine), new(0.1f, 1.61f, 0), 0.036f, sides: 6)
            .Panel(Enamel, 0.17f, (1.25f, 1.28f), -0.123f)
            .Panel(Enamel, 0.17f, (1.31f, 1.34f), -0.123f)
            .Mirrored(() => m.Cylinder(Enamel, new(0.14f, 1.3f, 0), new(0.185f, 1.3f, 0), 0.06f, 0.04f, sides: 6));
        // The turn lasts to the end of the method, so the unturned parts must come first. Panels
        // show towards -z, hence the half turn: local z -0.003 lands at 0.126, ahead of the box
        // front at 0.12.
        using var face = m.At(z: 0.123f, yaw: 180);
        m.Panel(Night, 0.22f, (1.22f, 1.385f))
            .Panel(light, 0.07f, (1.245f, 1.26f), -0.003f)
            .Mirrored(() =>
                m.Panel(light, (0.035f, 0.075f), (1.295f, 1.355f), -0.003f)
                    .Panel(light, (0.035f, 0.05f), (1.258f, 1.273f), -0.003f)
            );
    }

    /// <summary>
    /// The shaft runs towards -z, away from the back, and both loops centre on its far end at
    /// -0.17; move them together.
    /// </summary>
    private static void Key(MeshBuilder m) =>
        m.Cylinder(Gold, new(0, 0.03f, 0), new(0, 0.03f, -0.17f), 0.026f, sides: 5)
            .Mirrored(() =>
                m.Torus(Gold, new(0.095f, 0.03f, -0.17f), new(0, 0.4f, -1), 0.072f, 0.03f, sides: 8, round: 3)
            );
}
