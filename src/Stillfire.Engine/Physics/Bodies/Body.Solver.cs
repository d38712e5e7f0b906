using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Stillfire.Engine.Physics;

// Between the body and its twin in the solver, whose origin is the centre of mass.
public sealed partial class Body
{
    /// <summary>However thin it is, a step that takes it no further than this is not swept.</summary>
    private const float LeastSweptWay = 0.02f;

    /// <summary>Room for what it may reach within a tick by turning or by being struck.</summary>
    private const float ReachMargin = 0.5f;

    /// <summary>A kinematic body that would have to turn faster than this is put in place instead.</summary>
    private const float MaxFollowedSpin = 60;

    private RigidBody? _twin;
    private float _sweptSpeed;
    private (float Mass, Vector3 Agility) _twinWeight;

    /// <summary>Its twin, while the solver has a use for it.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>The centre of mass that its twin was placed by.</summary>
    internal Vector3 SolvedCenter { get; private set; }

    /// <summary>The twin's origin and axes, were it where the node is.</summary>
    internal RigidPose MassFrame => new(RigidPose.Of(Node).ToWorld(SolvedCenter), Node.Rotation);

    /// <summary>Holds whatever it could touch in this tick.</summary>
    internal Bounds MeasureReach()
    {
        GatherColliders();
        var reach = Bounds.Empty;
        foreach (var collider in _colliders)
            reach = reach.Including(collider.Reach);
        // Its node lags up to a tick behind.
        return IsKinematic
            ? reach
            : reach.Grown(ReachMargin + 2 * MathF.Min(_velocity.Length(), MaxSpeed) * Clock.FixedStep);
    }

    /// <param name="stepLength">How often the solver looks for contacts.</param>
    /// <param name="substepLength">How often it moves the bodies.</param>
    internal void EnterSolver(float stepLength, float substepLength)
    {
        Weigh();
        var twin = _twin ??= Simulation.CreateBody(MotionType.Static);
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var isNew = twin.MotionType != motion || SolvedCenter != _center;
        if (isNew)
            twin.MotionType = motion;
        (Solved, SolvedCenter) = (twin, _center);

        var pose = _ownsPose ? _now : RigidPose.Of(Node);
        pose.Position = pose.ToWorld(_center);
        if (IsKinematic ? isNew || !TryToFollow(twin, pose) : isNew || _wasPlaced)
        {
            (twin.Position, twin.Orientation) = (pose.Position, pose.Rotation.Normalized);
            _wasPushed = true;
        }
        if (!IsKinematic)
            PassSettings(twin, stepLength, substepLength);
        if (_wasPushed)
        {
            (twin.Velocity, twin.AngularVelocity) = (_velocity, _angularVelocity);
            twin.SetActivationState(true);
        }
        _wasPlaced = _wasPushed = false;
    }

    /// <summary>Leaves its twin shapeless and still, where it costs nothing until it is wanted again.</summary>
    internal void Park()
    {
        if (Solved is null)
            return;
        while (Solved.Shapes.Count > 0)
            ((ColliderShape)Solved.Shapes[0]).Collider.Unmount();
        Solved.MotionType = MotionType.Static;
        Solved = null;
    }

    internal void CapSpeeds()
    {
        ref var data = ref Solved!.Data;
        data.Velocity = ((Vector3)data.Velocity).ClampLength(MaxSpeed);
        data.AngularVelocity = ((Vector3)data.AngularVelocity).ClampLength(MaxAngularSpeed);
        Solved.EnableCcd = data.Velocity.LengthSquared() > _sweptSpeed * _sweptSpeed;
    }

    internal void EndTick()
    {
        CapSpeeds();
        var twin = Solved!;
        (_velocity, _angularVelocity) = twin.IsActive ? (twin.Velocity, twin.AngularVelocity) : default;
        _now.Rotation = twin.Orientation;
        _now.Position = (Vector3)twin.Position - _now.Rotation * SolvedCenter;
    }

    private void PassSettings(RigidBody twin, float stepLength, float substepLength)
    {
        if (ConstantTorque != Vector3.Zero)
            AddAngularImpulse(_now.Rotation * ConstantTorque * Clock.FixedStep);
        _sweptSpeed = MathF.Max(LeastSweptWay, HalfThickness()) / substepLength;
        twin.AffectedByGravity = HasGravity;
        twin.Damping = (1 - MathF.Exp(-Damping * stepLength), 1 - MathF.Exp(-AngularDamping * stepLength));

        var agility = MaxAngularSpeed > 0 ? Vector3.One / _inertiaPerMass : Vector3.Zero;
        if (_twinWeight.Mass == Mass && Vector3.Distance(_twinWeight.Agility, agility) <= 0.01f * agility.Length())
            return;
        _twinWeight = (Mass, agility);
        var inverse = agility / Mass;
        twin.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inverse.X,
                M22 = inverse.Y,
                M33 = inverse.Z,
            },
            1 / Mass,
            setAsInverse: true
        );
    }

    // Sweeping is dear, and a substep shorter than this cannot take its middle through a surface unnoticed.
    private float HalfThickness()
    {
        var least = float.MaxValue;
        foreach (var collider in _colliders)
        {
            var (_, _, half, radius) = collider.Volume;
            least = MathF.Min(least, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) + radius);
        }
        return least;
    }

    // Getting there by a velocity, not a jump, lets it carry and shove what it touches.
    private bool TryToFollow(RigidBody twin, RigidPose target)
    {
        var from = new RigidPose(twin.Position, twin.Orientation);
        var turn = target.Rotation * from.Rotation.Inverted;
        var velocity = (target.Position - from.Position) / Clock.FixedStep;
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (2 * Scalar.Sign(turn.W) / Clock.FixedStep);
        if (velocity.Length() > MaxSpeed || spin.Length() > MaxFollowedSpin)
            return false;
        (twin.Velocity, twin.AngularVelocity) = from.IsLike(target) ? default : (velocity, spin);
        return true;
    }

    private void LeaveSolver()
    {
        Park();
        _twin?.World.Remove(_twin);
        (_twin, _twinWeight) = (null, default);
    }
}
