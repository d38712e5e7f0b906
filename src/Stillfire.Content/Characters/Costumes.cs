using static Stillfire.Content.Characters.Person;

namespace Stillfire.Content.Characters;

/// <summary>What several heroes wear over their clothes. The game shows them from behind, so much of it is on the back.</summary>
public static class Costumes
{
    public const int Gold = 0xFFC531;
    public const int Snow = 0xF7F5FF;
    public const int Steel = 0xB4C0D6;
    public const int Night = 0x2C2A4E;
    public const int Leather = 0x7A4A2E;

    extension(Person p)
    {
        /// <summary>Adds a stiff piece whose origin is between the shoulder blades; it reaches out along -z.</summary>
        public Person OnBack(Action<MeshBuilder> piece, float roll = 0) =>
            p.On(
                Bone.Chest,
                m =>
                {
                    using (m.At(y: 0.98f, z: -0.092f * p.Physique.Chest, roll: roll))
                        piece(m);
                }
            );

        /// <summary>Adds a stiff piece to both sides of the head, modelled on the right.</summary>
        public Person OnTemples(Action<MeshBuilder> piece) => p.On(Bone.Head, m => m.Mirrored(() => piece(m)));

        /// <summary>Adds a stiff piece to both upper arms, whose origin is the right shoulder.</summary>
        public Person OnShoulders(Action<MeshBuilder> piece) =>
            p.OnBoth(
                Bone.UpperArmL,
                Bone.UpperArmR,
                m =>
                {
                    using (m.At(ArmX + 0.01f, 1.075f))
                        piece(m);
                }
            );

        public Person Pauldrons(Paint shell, float size = 0.085f) =>
            p.OnShoulders(m =>
            {
                using (m.At(roll: -22, scale: size))
                    m.Lathe(shell, [(1.1f, -0.2f), (0.85f, 0.5f), (0, 0.85f)], sides: 6);
            });

        /// <summary>A band from the right shoulder to the left hip, on the chest and the back.</summary>
        public Person Sash(Paint cloth, float width = 0.04f) =>
            p.OnTrunk(trunk =>
                trunk
                    .Stroke(cloth, (38, 1.115f), (-55, 0.8f), width, lift: 0.014f)
                    .Stroke(cloth, (142, 1.115f), (235, 0.8f), width, lift: 0.014f)
            );

        public Person Straps(Paint webbing) =>
            p.OnTrunk(trunk =>
                p.Mesh.Mirrored(() => trunk.Stroke(webbing, (30, 1.12f), (32, WaistY), 0.036f, lift: 0.024f))
            );

        public Person BowTie(Paint silk) =>
            p.On(
                Bone.Chest,
                m => m.Mirrored(() => m.Spike(silk, new(0.058f, 1.108f, 0.085f), new(-0.008f, 1.108f, 0.085f), 0.032f))
            );

        /// <summary>Cloth that flies back from the shoulders in folds, over a share of their width from -1 to 1.</summary>
        public Person Cape(Paint cloth, Paint lining, float hem, Extent? across = null) =>
            p.On(
                Bone.Chest,
                m =>
                {
                    var (span, chest) = (across ?? 2, p.Physique.Chest);
                    Vector3[] Row(float y, float width, float back, float fold) =>
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(i =>
                                {
                                    var x = span.At(i / 6f);
                                    return new Vector3(
                                        x * width * chest,
                                        y + i % 2 * fold,
                                        (x * x * 0.09f - back) * chest + i % 2 * fold
                                    );
                                }),
                        ];
                    m.Cloth(
                        cloth,
                        lining,
                        [Row(1.128f, 0.14f, 0.08f, 0), Row(1.04f, 0.21f, 0.18f, 0.012f), Row(hem, 0.29f, 0.34f, 0.045f)]
                    );
                }
            );

        /// <summary>A short cone of cloth or fur round the shoulders, with a hem of points.</summary>
        public Person Mantle(Paint cloth, Paint edge, float drop = 0.1f, float points = 0.04f) =>
            p.On(
                Bone.Chest,
                m =>
                {
                    Vector3[] Ring(float width, float depth, float y, float jag = 0) =>
                        [
                            .. Enumerable
                                .Range(0, 12)
                                .Select(i =>
                                {
                                    var (sine, cosine) = MathF.SinCos(MathF.Tau * i / 12);
                                    // It hangs lower before and behind than over the arms, which must be free to aim.
                                    var sag = (1.13f - y) * (1 - MathF.Abs(sine)) * 1.3f + (1 - i % 2) * jag;
                                    return new Vector3(
                                        sine * width * MathF.Sqrt(p.Physique.Chest),
                                        y - sag,
                                        cosine * depth * p.Physique.Chest
                                    );
                                }),
                        ];
                    var turn = Ring(0.275f, 0.155f, 1.14f - drop * 0.65f);
                    m.Loft(cloth, [turn, Ring(0.235f, 0.125f, 1.14f), Ring(0.055f, 0.045f, 1.165f)], capped: false)
                        .Loft(
                            edge,
                            [Ring(0.12f, 0.07f, 1.07f), Ring(0.285f, 0.168f, 1.14f - drop, points), turn],
                            capped: false
                        );
                }
            );

        /// <summary>
        /// A shell round the head that leaves the face open: a ball, or with a peak, a hood drawn up and back.
        /// </summary>
        public Person Cowl(Paint shell, Paint rim, float radius, Vector3? peak = null) =>
            p.On(
                Bone.Head,
                m =>
                {
                    const int Sides = 10;
                    using (m.At(y: 1.29f, pitch: 90, scale: radius))
                    {
                        m.Lathe(
                                shell,
                                [(0, -1.05f), (0.6f, -0.85f), (0.98f, -0.3f), (1, 0.2f), (0.82f, 0.62f)],
                                Sides,
                                capped: false
                            )
                            .Lathe(rim, [(0.82f, 0.62f), (0.78f, 0.78f), (0.66f, 0.72f)], Sides, capped: false)
                            .Lathe(Night, [(0.66f, 0.72f), (0.5f, 0)], Sides, capped: false);
                    }
                    if (peak is { } tip)
                    {
                        var root = new Vector3(0, 1.35f, -0.03f);
                        m.Tube(
                            shell,
                            [root, root.LerpTo(tip, 0.6f) + new Vector3(0, 0.045f, 0.02f), tip],
                            radius * 0.8f,
                            0,
                            sides: 6
                        );
                    }
                }
            );

        public Person Goggles(Paint frame, Paint glass, float y = EyeY, float lift = 0, float radius = 0.044f) =>
            p.OnHead(head =>
                p.Mesh.Mirrored(() =>
                {
                    var (root, ahead) = (
                        head.PointAt(24, y, lift - 0.01f),
                        (head.NormalAt(24, y) + Vector3.Forward).Normalized
                    );
                    p.Mesh.Cylinder(frame, root, root + ahead * 0.038f, radius, sides: 7)
                        .Disc(glass, root + ahead * 0.041f, ahead, radius * 0.76f, sides: 7);
                })
            );

        /// <summary>Two points of hair from under the nose, which droop or curl up by the rise.</summary>
        public Person Moustache(Paint hair, float rise, float width = 0.075f) =>
            p.OnTemples(m =>
                m.Leaf(hair, new(-0.004f, 1.232f, 0.116f), new(width, 1.226f + rise, 0.1f), new(0, 0.015f, 0))
            );

        /// <summary>An animal's snout, with its nose on the tip.</summary>
        public Person Muzzle(Paint fur, Paint nose, float size) =>
            p.On(
                Bone.Head,
                m =>
                {
                    using (m.At(y: 1.218f, z: 0.1f, scale: size))
                    {
                        m.Ball(fur, Vector3.Zero, new Vector3(1.25f, 0.85f, 1), sides: 7)
                            .Spike(nose, new(0, 0.62f, 0.8f), new(0, 0, 1.08f), 0.45f)
                            .Mirrored(() =>
                                m.Flap(Night, new(0, -0.2f, 0.98f), new(0.6f, -0.16f, 0.86f), new(0, -0.42f, 0.94f))
                            );
                    }
                }
            );
    }
}
