namespace Stillfire.Engine.Physics;

/// <summary>
/// Makes one rigid thing of the colliders on its node and below, down to the next body. While dynamic it moves its
/// node and ignores what the node's parent does; setting the node's own position or rotation puts it there.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _wasPushed;

    /// <summary>A kinematic body follows its node and pushes others, but nothing pushes it. Switching to it stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Velocity = AngularVelocity = Vector3.Zero;
                _before = _now = _left.World;
            }
            field = value;
        }
    }

    public float Mass { get; set; } = 1;
    public bool HasGravity { get; set; } = true;

    /// <summary>The rate at which its speed decays, per second.</summary>
    public float Damping { get; set; }

    /// <summary>The rate at which its spin decays, per second.</summary>
    public float AngularDamping { get; set; } = 0.3f;

    public float MaxSpeed { get; set; } = 40;

    /// <summary>In radians a second; at 0 it cannot turn.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Static and kinematic colliders neither hold it back nor push it out. Its contacts are still reported.</summary>
    public bool IsUnstoppable { get; set; }

    /// <summary>A torque about its own axes that acts for as long as it is dynamic.</summary>
    public Vector3 ConstantTorque { get; set; }

    /// <summary>Of its centre of mass. A kinematic body has none, and takes none.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => Push(ref _velocity, value);
    }

    /// <summary>In radians a second about the world's axes. A kinematic body has none, and takes none.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Push(ref _angularVelocity, value);
    }

    internal static Roster<Body> Running { get; } = new();

    /// <summary>Changes whenever a body comes or goes.</summary>
    internal static int RosterVersion { get; private set; }

    /// <summary>The joint that it hangs by.</summary>
    internal Joint? Joint { get; set; }

    /// <summary>The bodies, itself among them, that take what a blow gives it beyond its <see cref="MaxSpeed"/>.</summary>
    internal IReadOnlyList<Body> Fellows { get; set; } = [];

    /// <summary>Takes it to a point of the world, keeping its velocity.</summary>
    public void MovePosition(Vector3 position) => Node.Position = position;

    internal bool IsJoinedTo(Body? other) =>
        other is not null && (Joint?.Connected == other || other.Joint?.Connected == this);

    protected override void OnEnable()
    {
        RosterVersion++;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        RosterVersion++;
        Running.Remove(this);
        _ownsPose = false;
        LeaveSolver();
    }

    private void Push(ref Vector3 velocity, Vector3 value)
    {
        // A speed measured over a frame of no length is not a number, and would spread to all that the body touches.
        if (!IsKinematic && float.IsFinite(value.LengthSquared()))
            (velocity, _wasPushed) = (value, true);
    }
}
