namespace Stillfire.Engine.Scenes;

// Where a node is. The local pose is stored; the world pose is worked out when it is read after a change.
public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _poseVersion;
    private bool _hasMoved = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _rotation;
        }
        set => LocalRotation = (Parent is null ? value : Parent.Rotation.Inverted * value).Normalized;
    }

    /// <summary>Its scale and its ancestors' multiplied; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale, LocalScale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From its own space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref _matrix;
        }
    }

    /// <summary>Differs from an earlier reading when its world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return _poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Divide(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale, Vector3.Zero);
    }

    /// <summary>Turns its z axis towards a point of the world.</summary>
    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>Turns it about its own axes by these degrees. It may be done every frame without the error adding up.</summary>
    public void Spin(Vector3 degrees) => LocalRotation = (LocalRotation * Quaternion.Euler(degrees)).Normalized;

    // Things often start at scale zero and pop in; an axis that has no size keeps the fallback.
    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 fallback) =>
        new(
            scale.X == 0 ? fallback.X : value.X / scale.X,
            scale.Y == 0 ? fallback.Y : value.Y / scale.Y,
            scale.Z == 0 ? fallback.Z : value.Z / scale.Z
        );

    private void MarkMoved()
    {
        if (_hasMoved)
            return;
        _hasMoved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private void Settle()
    {
        if (!_hasMoved)
            return;
        _hasMoved = false;
        _poseVersion++;
        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = LocalPosition;
        _rotation = LocalRotation;
        if (Parent is null)
            return;
        _matrix *= Parent.Matrix;
        _rotation = Parent._rotation * _rotation;
    }
}
