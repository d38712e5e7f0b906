namespace Stillfire.Game.Levels;

/// <summary>A camera that rides a rail beside the runner's path, turns with the path and sways a little.</summary>
public abstract class CameraRailController : CameraController
{
    private const float RailOffset = 0.2f;
    private const float TurnTime = 0.5f;
    private const float FollowRate = 125;
    private const float SwaySpeed = 0.2f;
    private const float SwaySize = 0.05f;

    private readonly TimeModule _timeModule = GlobalManager.GetModule<TimeModule>();
    private Vector3 _dirPosition;
    private Vector3 _dirForward = Vector3.Forward;
    private Quaternion _turnVelocity = Quaternion.Identity;

    /// <summary>The path's direction, damped.</summary>
    protected Quaternion PathRotation { get; private set; } = Quaternion.Identity;

    public override void ControllerUpdate() => Step(instant: false);

    /// <summary>The camera's offset from the rail and its rotation, both in the frame of the path.</summary>
    protected abstract (Vector3 Offset, Quaternion Rotation) Frame(PlayerCharacter runner);

    protected void Step(bool instant)
    {
        if (PlayerCharacter.Instance is not { } runner)
            return;
        if (runner.GetDirectionPoints(out var start, out var finish))
            (_dirPosition, _dirForward) = (start, (finish - start).Normalized);
        var alongPath = Quaternion.Look(_dirForward);
        PathRotation = instant
            ? alongPath
            : QuaternionUtil.SmoothDamp(PathRotation, alongPath, ref _turnVelocity, TurnTime);

        var (offset, rotation) = Frame(runner);
        var wanted = Filmed(runner) + PathRotation * (offset + Sway());
        CameraPosition = CameraPosition.LerpTo(
            wanted,
            instant ? 1 : _timeModule.PauseAwareUnscaledDeltaTime * FollowRate
        );
        CameraRotation = PathRotation * rotation;
    }

    // The rail keeps the camera beside the path. A fallen body may slide off it to one side, and the rail would leave
    // him at the edge of the failed screen's picture or past it; so once he is dead the camera keeps its place beside
    // the body instead, as far to its left as the rail is to the path's.
    private Vector3 Filmed(PlayerCharacter runner) =>
        runner.IsDead ? runner.FilmedPosition + RailOffset * Left : OnRail(runner.FilmedPosition);

    private Vector3 Left => Quaternion.About(Vector3.Up, -90) * _dirForward;

    private Vector3 OnRail(Vector3 point)
    {
        var origin = _dirPosition + RailOffset * Left;
        return origin + (point - origin).ProjectOnPlane(Vector3.Cross(Vector3.Up, _dirForward).Normalized);
    }

    private Vector3 Sway()
    {
        var time = _timeModule.GameplayTime * SwaySpeed;
        return SwaySize * new Vector3(Drift(time), Drift(time + 100), Drift(time + 200));

        static float Drift(float at) => Noise.At(at, at) - 0.5f;
    }
}
