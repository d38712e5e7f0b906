namespace Stillfire.Game.Levels;

/// <summary>
/// Glides to a viewpoint by the finish doors, and arrives about when the runner does. A runner still far from the doors
/// is trailed at the distance the camera had, so that the glide never overtakes him on a long last stretch.
/// </summary>
public sealed class CameraDoorsFinishController(Node viewpoint) : CameraController
{
    private const float TurnTime = 0.5f;
    private const float MinDistance = 0.1f;
    private const float GlideShare = 0.6f;
    private const float GlideDistance = 8;
    private const float TrailTime = 0.25f;

    private Vector3 _velocity;
    private Quaternion _turnVelocity = Quaternion.Identity;

    // The camera's place beside the runner while it trails him; none once it glides.
    private Vector3? _trailOffset;

    // None when the runner has stopped: the camera then only turns.
    private float? _glideTime;

    public override void TransitionStarted()
    {
        TakeMainCameraPose();
        if (PlayerCharacter.Instance is not { } runner)
            return;
        if (Level(runner.Node.Position, viewpoint.Position).Length() > GlideDistance)
            _trailOffset = Level(runner.Node.Position, CameraPosition);
        else
            StartGlide(runner);
    }

    public override void ControllerUpdate()
    {
        if (_trailOffset is { } offset && PlayerCharacter.Instance is { } runner)
        {
            Trail(runner, offset);
            return;
        }
        if (_glideTime is { } glideTime)
            CameraPosition = CameraPosition.SmoothDamp(viewpoint.Position, ref _velocity, glideTime, Clock.DeltaTime);
        CameraRotation = QuaternionUtil.SmoothDamp(CameraRotation, viewpoint.Rotation, ref _turnVelocity, TurnTime);
    }

    /// <summary>From one point to another, along the ground.</summary>
    private static Vector3 Level(Vector3 from, Vector3 to) => (to - from) with { Y = 0 };

    private void Trail(PlayerCharacter runner, Vector3 offset)
    {
        var place = runner.Node.Position;
        var trailed = new Vector3(place.X + offset.X, CameraPosition.Y, place.Z + offset.Z);
        CameraPosition = CameraPosition.SmoothDamp(trailed, ref _velocity, TrailTime, Clock.DeltaTime);
        if (Level(place, viewpoint.Position).Length() <= GlideDistance)
            StartGlide(runner);
    }

    private void StartGlide(PlayerCharacter runner)
    {
        _trailOffset = null;
        if (runner.GetPlayerSpeed() is > 0 and var speed)
            _glideTime = MathF.Max(MinDistance, runner.EvalRemainTravelDistanceToFinish()) / speed * GlideShare;
    }
}
