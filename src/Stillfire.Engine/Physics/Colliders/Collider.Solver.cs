using Jitter2.Dynamics;

namespace Stillfire.Engine.Physics;

// What a tick needs to know of a collider, and its shape in the solver.
public abstract partial class Collider
{
    /// <summary>What moves further than this in one tick was put there, and did not pass through what lies between.</summary>
    private const float LongestWay = 5;

    private ColliderShape? _shape;
    private RigidBody? _staticBody;
    private Volume _staticVolume;
    private Vector3? _lastCenter;
    private (int Pose, int Bodies) _carrierFoundAt;

    /// <summary>Its running body, as of this tick.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>How it has moved since the last tick.</summary>
    internal Vector3 Way { get; private set; }

    /// <summary>Holds it along all of its <see cref="Way"/>.</summary>
    internal Bounds Reach { get; private set; }

    internal bool IsDynamic => Carrier is { IsKinematic: false };
    internal Vector3 Velocity => Carrier is { IsKinematic: false } body ? body.Velocity : Way / Clock.FixedStep;

    /// <summary>Its shape, while that is in the solver.</summary>
    internal ColliderShape? Mounted { get; private set; }

    /// <summary>Whether it is for the solver to keep the two apart. It has no say between things that it cannot move.</summary>
    internal bool IsSolvedAgainst(Collider other) =>
        !IsTrigger && !other.IsTrigger && ((IsDynamic && other.IsDynamic) || IsStoppable || other.IsStoppable);

    private bool IsStoppable => Carrier is { IsKinematic: false, IsUnstoppable: false };

    internal void BeginTick()
    {
        var now = (Node.PoseVersion, Body.RosterVersion);
        if (_carrierFoundAt != now)
            (_carrierFoundAt, Carrier) = (now, Body is { IsRunning: true } body ? body : null);

        var (center, bounds) = (Volume.Center, Bounds);
        var way = center - (_lastCenter ?? center);
        _lastCenter = center;
        Way = way.LengthSquared() < LongestWay * LongestWay ? way : Vector3.Zero;
        Reach = bounds.Including(new Bounds(bounds.Min - Way, bounds.Max - Way));
    }

    internal void EnterSolver()
    {
        if (IsTrigger || Carrier is { Solved: null })
            Unmount();
        else if (Carrier is { Solved: { } solved })
            Mount(solved, Volume.SeenFrom(Carrier.MassFrame));
        else if (_staticBody is null || Mounted?.RigidBody != _staticBody || _staticVolume != Volume)
            MountAsStatic();
    }

    internal void Unmount()
    {
        if (Mounted?.RigidBody is { IsValid: true } host)
        {
            // What lay asleep on it must fall.
            foreach (var neighbour in host.Connections)
                neighbour.SetActivationState(true);
            host.SetActivationState(true);
            host.RemoveShape(Mounted, MassInertiaUpdateMode.Preserve);
        }
        Mounted = null;
    }

    private void MountAsStatic()
    {
        _staticBody ??= Simulation.CreateBody(MotionType.Static);
        _staticVolume = Volume;
        (_staticBody.Position, _staticBody.Orientation) = (Volume.Center, Volume.Rotation.Normalized);
        Mount(_staticBody, Volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
    }

    private void Mount(RigidBody host, Volume volume)
    {
        _shape ??= new(this);
        if (Mounted?.RigidBody != host)
        {
            Unmount();
            _shape.Volume = volume;
            host.AddShape(Mounted = _shape, MassInertiaUpdateMode.Preserve);
            host.SetActivationState(true);
        }
        else if (!_shape.Volume.IsLike(volume))
        {
            _shape.Volume = volume;
            host.World.DynamicTree.Update(_shape);
            host.ClearContactCache();
            host.SetActivationState(true);
        }
    }

    private void LeaveSolver()
    {
        Unmount();
        _staticBody?.World.Remove(_staticBody);
        _staticBody = null;
    }
}
