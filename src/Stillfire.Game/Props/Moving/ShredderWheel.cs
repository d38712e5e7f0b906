namespace Stillfire.Game.Props;

/// <summary>A shredder's drum, which turns about its own z axis.</summary>
public sealed class ShredderWheel : Component
{
    /// <summary>In degrees a second.</summary>
    public float Speed { get; init; } = 180;
    public bool IsClockwise { get; init; } = true;

    protected override void OnUpdate() => Node.Spin(Vector3.Forward * (IsClockwise ? -Speed : Speed) * Clock.DeltaTime);
}
