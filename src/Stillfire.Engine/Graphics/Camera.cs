namespace Stillfire.Engine.Graphics;

/// <summary>A view along its node's z axis, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Target is null)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Fills a list with the running cameras.</summary>
    public static void ListRunning(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Running)
            cameras.Add(camera);
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 100;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>With a target there is no sky, no fog and no slow motion: only the subject, in a neutral light.</summary>
    public Picture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    internal static Roster<Camera> Running { get; } = new();

    internal float FieldOfViewRadians => Math.Clamp(FieldOfView, 1, 179) * Scalar.DegreesToRadians;

    private Vector2 HalfViewAtOne => new Vector2(Aspect, 1) * MathF.Tan(FieldOfViewRadians / 2);

    /// <summary>X and y run from 0 to 1 across the view; z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.Rotation.Inverted * (point - Node.Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new((local.XY / (HalfViewAtOne * depth) + Vector2.One) / 2, local.Z);
    }

    /// <summary>X and y in screen units; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The ray through a point of the screen, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 screenPoint)
    {
        var direction = Node.Rotation * new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfViewAtOne, 1);
        return new(Node.Position + direction * NearPlane, direction);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
