namespace Stillfire.Engine.Physics;

// Between the body and its node. The body knows its pose at the last two ticks, and the node shows a blend of them.
public sealed partial class Body
{
    private bool _ownsPose;
    private bool _wasPlaced;
    private bool _isShown;
    private RigidPose _before;
    private RigidPose _now;
    private (int Version, Node? Parent, RigidPose Local, RigidPose World) _left;
    private (int? Version, Body? Body) _above;

    /// <summary>
    /// A kinematic limb of a limp body keeps its own place too. Were it carried by the parent that hangs from it, the
    /// two would chase each other.
    /// </summary>
    private bool ShouldOwnPose => !IsKinematic || Joint?.Connected is { IsKinematic: false };

    /// <summary>Brings the nodes of all bodies that move by themselves to where they are at this moment of the frame.</summary>
    internal static void ShowAll()
    {
        // All look before any moves, since a body's node may lie below another's.
        foreach (var body in Running)
            body.NoticeMoves();
        foreach (var body in Running)
            body.Show();
    }

    internal void BeginTick()
    {
        NoticeMoves();
        if (!_ownsPose && ShouldOwnPose)
        {
            (_ownsPose, _wasPlaced, _now) = (true, true, RigidPose.Of(Node));
            RememberNode();
        }
        _before = _now;
    }

    /// <summary>The nearest body on a node above its own.</summary>
    private Body? BodyAbove
    {
        get
        {
            if (_above.Version != Node.TreeVersion)
                _above = (Node.TreeVersion, Node.Parent?.FindAbove<Body>());
            return _above.Body;
        }
    }

    // Only a change of the local pose is somebody placing the body; any other came from a parent.
    private void NoticeMoves()
    {
        _isShown = false;
        _ownsPose &= ShouldOwnPose;
        if (!_ownsPose || Node.PoseVersion == _left.Version)
            return;
        var hasNewParent = Node.Parent != _left.Parent;
        var wasCarriedOff = hasNewParent && !RigidPose.Of(Node).IsLike(_left.World);
        if (hasNewParent ? wasCarriedOff : Node.LocalPosition != _left.Local.Position)
            (_before.Position, _now.Position, _wasPlaced) = (Node.Position, Node.Position, true);
        if (hasNewParent ? wasCarriedOff : Node.LocalRotation != _left.Local.Rotation)
            (_before.Rotation, _now.Rotation, _wasPlaced) = (Node.Rotation, Node.Rotation, true);
        RememberNode();
    }

    private void Show()
    {
        if (_isShown)
            return;
        _isShown = true;
        if (!_ownsPose)
            return;
        for (var above = BodyAbove; above is not null; above = above.BodyAbove)
            above.Show();

        var pose =
            _before == _now
                ? _now
                : new(
                    _before.Position.LerpTo(_now.Position, Clock.TickFraction),
                    _before.Rotation.LerpTo(_now.Rotation, Clock.TickFraction)
                );
        if (pose == _left.World && Node.PoseVersion == _left.Version)
            return;
        (Node.Position, Node.Rotation) = pose;
        RememberNode();
        _left.World = pose;
    }

    private void RememberNode() =>
        _left = (Node.PoseVersion, Node.Parent, new(Node.LocalPosition, Node.LocalRotation), RigidPose.Of(Node));
}
