namespace Stillfire.Engine.Physics;

/// <summary>
/// The bodies, colliders and joints of a person, put on a <see cref="Skeleton"/>'s bones. They start kinematic, and so
/// follow the animation; the figure goes limp when its animator is off and they are dynamic.
/// </summary>
public sealed class Ragdoll
{
    private const float MaxSpeed = 18;
    private const float MaxAngularSpeed = 20;
    private const float Damping = 0.1f;

    /// <summary>High, in place of the friction in real joints: it is what makes a fallen body lie still.</summary>
    private const float AngularDamping = 3;

    private readonly Skeleton _skeleton;
    private readonly Layer _layer;
    private readonly List<Body> _bodies = [];
    private readonly List<Collider> _colliders = [];

    /// <summary>Adds it to the skeleton's bones, and puts the bones that get a body on the layer.</summary>
    public Ragdoll(Skeleton skeleton, Layer layer)
    {
        (_skeleton, _layer) = (skeleton, layer);
        Hips = Add(Bone.Hips, 4.2f, new BoxCollider { Center = new(0, 0.03f, 0), Size = new(0.26f, 0.22f, 0.17f) });
        var chest = Add(
            Bone.Chest,
            4.8f,
            new BoxCollider { Center = new(0, 0.03f, 0), Size = new(0.28f, 0.27f, 0.19f) },
            new BallJoint
            {
                Connected = Hips,
                Anchor = new(0, -0.1f, 0),
                Axis = Vector3.Up,
                ConeAxis = new(0, 1, 0.2f),
                Swing = 28,
                Twist = 25,
            }
        );
        Head = Add(
            Bone.Head,
            1.6f,
            new SphereCollider { Center = new(0, 0.115f, 0.005f), Radius = 0.135f },
            // The cone leans back, so that the neck bends back far and forward little. A head that could fold
            // forward would tuck itself under the chest of a figure fallen on its face, out of sight from behind.
            new BallJoint
            {
                Connected = chest,
                Axis = Vector3.Up,
                ConeAxis = new(0, 1, -0.3f),
                Swing = 30,
                Twist = 50,
            }
        );
        AddArm(chest, Bone.UpperArmL, Bone.ForearmL, side: -1);
        AddArm(chest, Bone.UpperArmR, Bone.ForearmR, side: 1);
        AddLeg(Bone.ThighL, Bone.ShinL, side: -1);
        AddLeg(Bone.ThighR, Bone.ShinR, side: 1);
    }

    /// <summary>Hips first. Each is on its bone's node, with its one collider.</summary>
    public IReadOnlyList<Body> Bodies => _bodies;

    /// <summary>In the order of the bodies.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    public Body Hips { get; }
    public Body Head { get; }

    /// <summary>A capsule that hangs from its joint, and reaches a little above it to close the gap there.</summary>
    private static CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Center = new(0, (radius / 2 - length) / 2, 0),
            Height = length + radius / 2,
            Radius = radius,
        };

    private void AddArm(Body chest, Bone upper, Bone lower, float side)
    {
        var shoulder = new BallJoint
        {
            Connected = chest,
            Axis = Vector3.Down,
            ConeAxis = new(side, -0.45f, 0.5f),
            Swing = 85,
            Twist = 60,
        };
        var arm = Add(upper, 0.9f, Limb(0.23f, 0.052f), shoulder);
        Add(
            lower,
            0.8f,
            Limb(0.28f, 0.048f),
            new HingeJoint
            {
                Connected = arm,
                Axis = Vector3.Right,
                Limits = (-125, 0),
            }
        );
    }

    private void AddLeg(Bone upper, Bone lower, float side)
    {
        var hip = new BallJoint
        {
            Connected = Hips,
            Axis = Vector3.Down,
            ConeAxis = new(0.25f * side, -1, 0.5f),
            Swing = 48,
            Twist = 25,
        };
        var thigh = Add(upper, 1.8f, Limb(0.33f, 0.072f), hip);
        Add(
            lower,
            1.2f,
            Limb(0.37f, 0.062f),
            new HingeJoint
            {
                Connected = thigh,
                Axis = Vector3.Right,
                Limits = (0, 115),
            }
        );
    }

    private Body Add(Bone bone, float mass, Collider collider, Joint? joint = null)
    {
        var node = _skeleton[bone];
        node.Layer = _layer;
        var body = node.Add(
            new Body
            {
                IsKinematic = true,
                Mass = mass,
                Damping = Damping,
                AngularDamping = AngularDamping,
                MaxSpeed = MaxSpeed,
                MaxAngularSpeed = MaxAngularSpeed,
                Fellows = _bodies,
            }
        );
        _bodies.Add(body);
        _colliders.Add(node.Add(collider));
        if (joint is not null)
            node.Add(joint);
        return body;
    }
}
