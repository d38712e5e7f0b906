/*
 * Films the player from a sphere about his pivot, looking inwards, from straight ahead or from the
 * side where Orbit.IsSideView holds. ControllerUpdate works out the whole pose afresh from _time,
 * which stays at 0 until TransitionFinished, so a blend into this camera heads for an undrifting
 * pose.
 */
namespace Stillfire.Game.Levels;

/// <summary>Circles before the winner, ever wider.</summary>
public sealed class CameraFinishController : CameraController
{
    private const float Distance = 2;
    private const float SideViewDistance = 4;
    private const float SideViewYaw = 100;
    private const float SideViewCalm = 3;
    private const float PitchSwing = 20;
    private const float YawSwing = 30;
    private const float WideningSeconds = 10;

    private readonly Node _player = GameLogicUtil.GetPlayerCharacter().Node;
    private readonly bool _sideView = Orbit.IsSideView;
    private bool _isActivated;
    private float _time;

    public override void TransitionFinished() => _isActivated = true;

    public override void ControllerUpdate()
    {
        if (_isActivated)
            _time += Clock.RealDeltaTime;
        var swing = Orbit.SwingBelow(_time, PitchSwing, YawSwing);
        // The side view swings from the start: at time 0 its yaw is 30 / 3 + 100 = 110. The other
        // view grows from no swing to the full one, with half of it at 5 seconds.
        var angles = _sideView
            ? swing / SideViewCalm + new Vector3(0, SideViewYaw, 0)
            : swing * Scalar.Clamp01(_time / WideningSeconds);
        var direction = Quaternion.Euler(angles) * -_player.Forward;
        CameraPosition = Orbit.PivotOf(_player) - (_sideView ? SideViewDistance : Distance) * direction;
        CameraRotation = Quaternion.Look(direction);
    }
}
