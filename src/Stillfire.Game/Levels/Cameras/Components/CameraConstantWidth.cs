namespace Stillfire.Game.Levels;

/// <summary>Keeps what its camera sees from left to right the same, whatever the shape of its picture.</summary>
public sealed class CameraConstantWidth : Component
{
    private const float TargetAspect = 720f / 1280;

    /// <summary>The vertical field of view that a picture of 720 by 1280 has.</summary>
    public float InitialFov
    {
        get;
        set
        {
            field = value;
            var camera = Node.Get<Camera>();
            var halfHeight = MathF.Tan(value / 2 * Scalar.DegreesToRadians) * TargetAspect / camera.Aspect;
            camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
        }
    }

    protected override void OnCreate() => InitialFov = Node.Get<Camera>().FieldOfView;
}
