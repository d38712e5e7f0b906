/*
 * Builds the gear that is fixed to an enemy or carries him. Shield and JetPack attach themselves
 * to bones of a given puppet, while Rope and Bike return free-standing objects for the caller to
 * place. Gear that is modelled in the space of a standing figure is converted here to the space of
 * the bone that bears it. Shield also prepares its own fragments through Shard, and JetPack its
 * flames through Thrust.
 */
namespace Stillfire.Content.Enemies;

/// <summary>What an enemy carries, hangs from or rides.</summary>
public static class EnemyGear
{
    /// <summary>
    /// In the figure's space: slightly to his left, at chest height and 0.38 in front of him.
    /// </summary>
    private static readonly Vector3 ShieldPlace = new(-0.08f, 0.66f, 0.38f);

    /// <summary>From the space of the left hand to the shield's, as the hand is when he stands guard.</summary>
    private static readonly Lazy<(Vector3 Position, Quaternion Rotation)> ShieldInHand = new(() =>
    {
        // A bare skeleton is put into the first moment of the guard pose just to measure the hand.
        // The inverted rotation cancels the hand's own, so the shield stands upright and faces
        // forward in that pose. It is worked out once, on first use, and shared by all shields; a
        // change to the guard pose moves them too.
        var guard = new Skeleton(new());
        guard.Take(EnemyGaits.ShieldGuard.PoseAt(0));
        return (guard[Bone.HandL].PointToLocal(ShieldPlace), guard[Bone.HandL].Rotation.Inverted);
    });

    /// <summary>Puts it into the figure's left fist.</summary>
    public static EnemyShield Shield(Puppet puppet)
    {
        var shield = puppet[Bone.HandL]
            .AddChild(
                Modelled.Showing("Shield", GearModels.Shield).Carrying(new BoxCollider { Size = GearModels.ShieldSize })
            );
        (shield.LocalPosition, shield.LocalRotation) = ShieldInHand.Value;
        shield.Layer = LayerIndex.Enemy;
        // The fragments are built with the shield but sit under an inactive parent, so nothing of
        // them shows or moves until that parent is activated.
        var pieces = shield.AddChild(new Node("Pieces").Inactive());
        return shield.Add(
            new EnemyShield
            {
                AimPoint = shield,
                ShieldNormal = shield,
                ShieldPiecesParent = pieces,
                ShieldPieces = [.. Enumerable.Range(0, 6).Select(i => pieces.AddChild(Shard(i)))],
            }
        );
    }

    /// <summary>Straps it to the figure's back.</summary>
    public static JetPack JetPack(Puppet puppet)
    {
        // The model is drawn where it sits on a standing figure, so taking away the chest's
        // resting position puts it back there once it is a child of the chest. It starts inactive.
        var pack = puppet[Bone.Chest]
            .AddChild(
                Modelled.Showing("Jet pack", GearModels.JetPack).At(-Skeleton.RestPosition(Bone.Chest)).Inactive()
            );
        // This is the right nozzle; the left one is its mirror image, with X going from 0.2 to
        // -0.2.
        var nozzle = GearModels.JetNozzle;
        return new(pack, [pack.AddChild(Thrust(nozzle)), pack.AddChild(Thrust(nozzle with { X = -nozzle.X }))]);
    }

    public static DropRopeController Rope()
    {
        var rope = Modelled.Showing("Line", GearModels.Rope);
        return new Node("Rope").With(rope).Add(new DropRopeController(rope, rope.Get<MeshRenderer>()));
    }

    public static EnemyBike Bike()
    {
        // Narrow and low, so that the rider's legs start outside it.
        var frame = new BoxCollider { Center = new(0, 0.22f, 0.08f), Size = new(0.16f, 0.44f, 1.65f) };
        // The wheels that Build hands out go to RollingWheels with the model's own radius, so that
        // their turning can match the ground covered.
        var bike = Motorbike
            .Build(Gang.Red, out var wheels)
            .Carrying(frame, new RollingWheels(wheels, Motorbike.WheelRadius))
            .OnLayer(LayerIndex.IgnoreRaycast);
        return bike.Add(
            new EnemyBike(
                bike.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Mass = 60,
                        CenterOfMass = new(0.07f, 0.5f, 0),
                    }
                )
            )
        );
    }

    private static Body Shard(int index)
    {
        // Six shards fill two columns and three rows: the remainder picks x = -0.16 or 0.16, and
        // the whole-number division picks y = -0.33, 0 or 0.33. Index 0 is at (-0.16, -0.33) and
        // index 5 at (0.16, 0.33). The quarter turns keep the one shared model from looking
        // repeated. The upward speed grows with the row: -0.98, 1 and 2.98.
        var place = new Vector3(index % 2 * 0.32f - 0.16f, (index / 2 - 1) * 0.33f, 0.04f);
        var shard = Modelled.Loose("Shard", GearModels.ShieldShard, mass: 2.5f).At(place).Turned(z: index * 90);
        // They part sideways, so that the man behind is seen at once.
        (shard.Velocity, shard.AngularVelocity) = (new(-place.X * 22, 1 + place.Y * 6, 0), new(index - 2.5f, 5, 3));
        return shard;
    }

    private static ParticleEmitter Thrust(Vector3 nozzle) =>
        new Node("Thrust")
            .At(nozzle)
            .Turned(x: 90)
            .Add(
                new ParticleEmitter(ParticleMaterials.Disc)
                {
                    Loops = true,
                    UsesRealTime = true,
                    IsLocal = true,
                    Rate = 60,
                    Life = (0.2f, 0.3f),
                    Speed = (2, 2.6f),
                    Size = (0.15f, 0.2f),
                    Shape = EmitterShape.Cone(5),
                    SizeOverLife = Motes.Shrink,
                    ColorOverLife = new(Color.Hex(0xFFF6C8), Color.Hex(0xFF6A1E)),
                }
            );
}
