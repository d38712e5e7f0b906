namespace Stillfire.Game.Util;

/// <summary>Turns its node clockwise, on real time.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void OnUpdate() => Node.Spin(Vector3.Back * DegreesPerSecond * Clock.RealDeltaTime);
}
