namespace Stillfire.Engine.Physics;

/// <summary>
/// A shape that casts find and bodies run into, on its node's layer and at its node's scale. It belongs to the
/// <see cref="Physics.Body"/> on its node or above; without one it is static, and still goes where its node goes.
/// </summary>
public abstract partial class Collider : Component
{
    private const float CastMargin = 0.01f;

    private HashSet<Collider>? _ignored;
    private int? _measuredAt;
    private Volume _volume;
    private Bounds _bounds;
    private float _outerRadius;

    /// <summary>In its node's space.</summary>
    public Vector3 Center
    {
        get;
        set => field = Reshaped(value);
    }

    /// <summary>A trigger holds nothing back; it tells an <see cref="ITriggerListener"/> what comes and goes.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            NoteTreeChange();
        }
    }

    public Body? Body => Node.FindAbove<Body>();

    /// <summary>The box in the world that holds it.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    internal static Roster<Collider> Running { get; } = new();

    internal Volume Volume
    {
        get
        {
            Measure();
            return _volume;
        }
    }

    /// <summary>Its nearest point to a point of the world; that point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    /// <summary>Multiplies all its dimensions, about its centre.</summary>
    public abstract void Resize(float factor);

    /// <summary>From now on the two pass through each other, unreported.</summary>
    public void Ignore(Collider other)
    {
        (_ignored ??= []).Add(other);
        (other._ignored ??= []).Add(this);
        // The solver would go on with the contact that it already has.
        other.Unmount();
    }

    /// <summary>False when a ball sent along a ray passes clear of a sphere that holds it, as it does with most.</summary>
    internal bool IsNear(in Ray ray, float ballRadius, float maxDistance)
    {
        Measure();
        var toCenter = _volume.Center - ray.Origin;
        var along = float.ClampNative(Vector3.Dot(toCenter, ray.Direction), 0, float.MaxNative(maxDistance, 0));
        var reach = _outerRadius + ballRadius;
        return (toCenter - ray.Direction * along).LengthSquared() <= reach * reach;
    }

    /// <summary>Whether the layers, joints and ignored pairs let the two touch.</summary>
    internal bool CanMeet(Collider other) =>
        LayerTable.Meet(Node.Layer, other.Node.Layer)
        && Carrier != other.Carrier
        && !(Carrier?.IsJoinedTo(other.Carrier) ?? false)
        && !(_ignored?.Contains(other) ?? false);

    protected override void OnEnable()
    {
        _lastCenter = null;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        LeaveSolver();
    }

    /// <summary>Its dimensions in the world, given its node's scale.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) SizeAt(Vector3 scale);

    /// <summary>Passes a new dimension through, noting that the volume is out of date.</summary>
    private protected T Reshaped<T>(T value)
    {
        _measuredAt = null;
        return value;
    }

    private void Measure()
    {
        if (_measuredAt == Node.PoseVersion)
            return;
        _measuredAt = Node.PoseVersion;
        var (halfSize, radius) = SizeAt(Vector3.Abs(Node.Scale));
        _volume = new(Node.PointToWorld(Center), Node.Rotation, Vector3.Abs(halfSize), MathF.Abs(radius));
        (_bounds, _outerRadius) = (_volume.Bounds, _volume.HalfSize.Length() + _volume.Radius + CastMargin);
    }
}
