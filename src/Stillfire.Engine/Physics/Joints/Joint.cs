using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Stillfire.Engine.Physics;

/// <summary>
/// Pins the body on its node to another, or to the world, where they are when one of them turns dynamic. The two do not
/// collide. Limits count from the pose in which both have the same rotation, and give way to a pose that starts beyond
/// them rather than snap it back.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private (Vector3 Own, Vector3? Connected) _builtForCenters;

    /// <summary>Without one, the body hangs from the world.</summary>
    public Body? Connected { get; init; }

    /// <summary>The pivot, in its node's space.</summary>
    public Vector3 Anchor { get; set; }

    internal static Roster<Joint> Running { get; } = new();

    internal Body Body => field ??= Node.Get<Body>();

    /// <summary>Whether it has anything to do.</summary>
    internal bool IsLoaded =>
        Body.IsRunning
        && Connected is not { IsRunning: false }
        && (!Body.IsKinematic || Connected is { IsKinematic: false });

    internal void EnterSolver()
    {
        if (!IsLoaded)
        {
            LeaveSolver();
            return;
        }
        var centers = (Body.SolvedCenter, Connected?.SolvedCenter);
        if (centers != _builtForCenters || _constraints is [{ IsValid: false }, ..])
            LeaveSolver();
        if (_constraints.Count > 0)
            return;

        _builtForCenters = centers;
        var own = Body.Solved!;
        var pivot = new RigidPose(own.Position, own.Orientation).ToWorld(Anchor * Node.Scale - Body.SolvedCenter);
        Add<BallSocket>().Initialize(pivot);
        Limit(own, Connected?.Solved!.Orientation ?? own.Orientation);
    }

    protected override void OnEnable()
    {
        Body.Joint = this;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Body.Joint = null;
        Running.Remove(this);
        LeaveSolver();
    }

    /// <summary>The part of a rotation that goes about an axis, -180 to 180 degrees.</summary>
    private protected static float TurnAbout(Vector3 axis, Quaternion rotation)
    {
        var along = Vector3.Dot(new(rotation.X, rotation.Y, rotation.Z), axis.Normalized);
        return Scalar.DeltaAngle(0, 2 * MathF.Atan2(along, rotation.W) * Scalar.RadiansToDegrees);
    }

    /// <summary>Adds what keeps the body from turning freely.</summary>
    /// <param name="rest">The rotation that the body would have in the pose that limits count from.</param>
    private protected abstract void Limit(RigidBody own, Quaternion rest);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var own = Body.Solved!;
        var constraint = own.World.CreateConstraint<T>(Connected?.Solved ?? own.World.NullBody, own);
        _constraints.Add(constraint);
        return constraint;
    }

    private void LeaveSolver()
    {
        foreach (var constraint in _constraints)
        {
            // It goes by itself when either body does.
            if (constraint.IsValid)
                constraint.Body2.World.Remove(constraint);
        }
        _constraints.Clear();
    }
}
