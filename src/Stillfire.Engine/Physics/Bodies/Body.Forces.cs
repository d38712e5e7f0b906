namespace Stillfire.Engine.Physics;

// How its mass is spread, and what blows do to it. They act at once, and not at all on a kinematic body.
public sealed partial class Body
{
    /// <summary>No mass counts as nearer to an axis than this: a thin limb that spins too easily makes its joints shake.</summary>
    private const float LeastGyration = 0.08f;

    private readonly List<Collider> _colliders = [];
    private int? _gatheredAt;
    private Vector3? _givenCenter;
    private Vector3 _center;
    private Vector3 _inertiaPerMass;

    /// <summary>From its node, along the node's axes and in the world's units. Unless set, the middle of its colliders.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Weigh();
            return _center;
        }
        set => _givenCenter = value;
    }

    public Vector3 WorldCenterOfMass => RigidPose.Of(Node).ToWorld(CenterOfMass);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>A blow at a point of the world, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddAngularImpulse(Vector3.Cross(point - WorldCenterOfMass, impulse));
    }

    /// <summary>The blow at a point of the world that changes its velocity by this much, whatever its mass.</summary>
    public void AddVelocity(Vector3 change, Vector3 point) => AddImpulse(change * Mass, point);

    /// <summary>Accelerates it for the length of one physics tick.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * Clock.FixedStep;

    /// <summary>About the world's axes.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        Weigh();
        AngularVelocity += Node.Rotation * (Node.Rotation.Inverted * impulse / (_inertiaPerMass * Mass));
    }

    /// <summary>A blow away from a point, on its nearest side, that fades to nothing at the radius.</summary>
    /// <param name="impulse">At the centre. For a force that lasts one tick, multiply it by <see cref="Clock.FixedStep"/>.</param>
    /// <param name="lift">The blow comes from this far below the centre, and so throws it upwards.</param>
    public void AddBlast(float impulse, Vector3 center, float radius, float lift = 0)
    {
        var middle = WorldCenterOfMass;
        var nearest = middle;
        foreach (var collider in _colliders)
        {
            var point = collider.ClosestPoint(center);
            if (Vector3.Distance(point, center) < Vector3.Distance(nearest, center))
                nearest = point;
        }
        var strength = impulse * Scalar.InverseLerp(radius, 0, Vector3.Distance(nearest, center));
        var away = (middle - center + Vector3.Up * lift).Normalized;
        AddImpulse((away == Vector3.Zero ? Vector3.Up : away) * strength, nearest);
    }

    /// <summary>Hands the momentum that its speed cap would lose to its fellows, so that a hard blow throws them all.</summary>
    internal void ShareExcessSpeed()
    {
        if (Fellows.Count == 0 || _velocity.LengthSquared() <= MaxSpeed * MaxSpeed)
            return;
        var excess = _velocity - _velocity.ClampLength(MaxSpeed);
        _velocity -= excess;
        var totalMass = 0f;
        for (var i = 0; i < Fellows.Count; i++)
            totalMass += Fellows[i].Mass;
        for (var i = 0; i < Fellows.Count; i++)
            Fellows[i].Velocity += excess * (Mass / totalMass);
    }

    // Each collider counts as the box around it, which is near enough for things that only tumble.
    private void Weigh()
    {
        GatherColliders();
        var frame = RigidPose.Of(Node);
        var (total, sum, sumOfSquares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in _colliders)
        {
            var box = collider.Volume.SeenFrom(frame).Bounds;
            var weight = MathF.Max(1e-9f, box.Size.X * box.Size.Y * box.Size.Z);
            total += weight;
            sum += weight * box.Center;
            sumOfSquares += weight * (box.Center * box.Center + box.Size * box.Size / 12);
        }
        var (mean, meanSquare) = total > 0 ? (sum / total, sumOfSquares / total) : default;
        var center = _givenCenter ?? mean;
        if (Vector3.Distance(center, _center) > RigidPose.Tolerance)
            _center = center;

        var spread = meanSquare - 2 * mean * _center + _center * _center;
        var aboutAxes = new Vector3(spread.X + spread.Y + spread.Z) - spread;
        // Nor can a hinge hold a small weight on a long arm, unless the arm has some of the weight.
        var arm = Joint is null ? 0 : Vector3.Distance(Joint.Anchor * Node.Scale, _center);
        var least = MathF.Max(LeastGyration, arm / 2);
        _inertiaPerMass = Vector3.Max(aboutAxes, new(least * least));
    }

    private void GatherColliders()
    {
        // What it gathers lies on its node and below it.
        if (_gatheredAt == Node.SubtreeVersion)
            return;
        _gatheredAt = Node.SubtreeVersion;
        _colliders.Clear();
        GatherColliders(Node);
    }

    private void GatherColliders(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { Enabled: true, IsTrigger: false } collider)
                _colliders.Add(collider);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && child.Find<Body>() is null)
                GatherColliders(child);
        }
    }
}
