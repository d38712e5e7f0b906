/*
 * Carries the camera round the runner's pivot in two stages. TransitionStarted notes the main
 * camera's pose and starts a tween, which stores its progress and sets the game's time scale.
 * ControllerUpdate shows that progress while the tween is active, and afterwards drifts about the
 * offset where the swing ended.
 */
namespace Stillfire.Game.Levels;

/// <summary>Swings ahead of the runner as he leaps for the helicopter, bending time as it goes, and then drifts.</summary>
public sealed class CameraHelicopterFinishController(FinishChunkRoof roof) : CameraController
{
    private const float SwingDuration = 2;
    private const float TurnHaste = 5;
    private const float PitchSwing = 7;
    private const float YawSwing = 10;

    private readonly Node _runner = GameLogicUtil.GetPlayerCharacter().Node;
    /// <summary>
    /// Points from the camera to the pivot, so in the roof's frame the camera ends 1 above the
    /// pivot and 3 along Z, about 3.16 away.
    /// </summary>
    private readonly Vector3 _targetOffset = roof.Node.Rotation * new Vector3(0, -1, -3);
    private Vector3 _startOffset;
    private Quaternion _startRotation;
    private Tween? _swing;
    private float _swingProgress;
    private float _time;

    public override void TransitionStarted()
    {
        TakeMainCameraPose();
        (_startOffset, _startRotation) = (Orbit.PivotOf(_runner) - CameraPosition, CameraRotation);
        var timeModule = GlobalManager.GetModule<TimeModule>();
        // It runs on real time, since its own callback changes the time scale and would otherwise
        // stretch the two seconds.
        _swing = Tween
            .Value(
                0,
                1,
                SwingDuration,
                t =>
                {
                    _swingProgress = t;
                    timeModule.SetTimeScale(roof.TimeScaleOnCameraAnimation.Evaluate(t));
                }
            )
            .Eased(roof.CameraAnimationEasing)
            .OnRealTime();
    }

    public override void ControllerUpdate()
    {
        if (_swing is { IsActive: true })
            ShowSwing(_swingProgress);
        else
            Drift();
    }

    private void ShowSwing(float t)
    {
        // Direction and length are blended apart, so the camera goes round the runner and does not
        // cut in towards him.
        var rotation = Quaternion.Look(_startOffset).SlerpTo(Quaternion.Look(_targetOffset), t);
        CameraPosition =
            Orbit.PivotOf(_runner)
            + rotation * Vector3.Back * Scalar.Lerp(_startOffset.Length(), _targetOffset.Length(), t);
        // The weight is already 1 when t is 0.2, so the camera faces the pivot long before it has
        // finished its way round.
        CameraRotation = _startRotation.LerpTo(rotation, TurnHaste * t);
    }

    private void Drift()
    {
        _time += Clock.RealDeltaTime;
        // The factor is 0 at first, so the drift leaves from _targetOffset without a jump and has
        // its full swing after one second.
        var offset =
            Quaternion.Euler(Orbit.SwingBelow(_time, PitchSwing, YawSwing) * Scalar.Clamp01(_time)) * _targetOffset;
        CameraPosition = Orbit.PivotOf(_runner) - offset;
        CameraRotation = Quaternion.Look(offset);
    }
}
