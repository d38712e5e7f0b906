namespace Stillfire.Game.Props;

/// <summary>Turns a vehicle's wheels by as far as it has moved forward, whatever moves it.</summary>
public sealed class RollingWheels(IReadOnlyList<Node> wheels, float radius) : Component
{
    private Vector3 _lastPosition;

    protected override void OnStart() => _lastPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        var rolled = Vector3.Dot(Node.Position - _lastPosition, Node.Forward);
        _lastPosition = Node.Position;
        for (var i = 0; i < wheels.Count; i++)
            wheels[i].Spin(Vector3.Right * float.RadiansToDegrees(rolled / radius));
    }
}
