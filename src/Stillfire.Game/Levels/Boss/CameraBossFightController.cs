namespace Stillfire.Game.Levels;

/// <summary>Films a duel along two keyframed tracks, one for normal time and one for slow motion.</summary>
public sealed class CameraBossFightController
    : CameraController,
        IMessageListener<LevelFailedMessage>,
        IMessageListener<LevelCompleteMessage>
{
    private IReadOnlyList<CameraWayPoint> _wayPoints = [];
    private BossCameraSettings[] _track = [];
    private BossCameraSettings[] _slowMotionTrack = [];
    private double? _trackStart;
    private BaseCharacter? _fallen;
    private float _slowMotionWeight;
    private bool _isOnSlowMotion;
    private Tween? _weightChange;

    public CameraBossFightController()
    {
        Messenger.Subscribe<LevelFailedMessage>(this);
        Messenger.Subscribe<LevelCompleteMessage>(this);
    }

    public void SetWayPoints(IReadOnlyList<CameraWayPoint> wayPoints) => _wayPoints = wayPoints;

    public void SetSettings(IEnumerable<BossCameraSettings> track, IEnumerable<BossCameraSettings> slowMotionTrack) =>
        (_track, _slowMotionTrack) = (
            [.. track.OrderBy(key => key.Time)],
            [.. slowMotionTrack.OrderBy(key => key.Time)]
        );

    public void EnableSlowMotionSettings(float duration, Ease ease) => SetSlowMotion(true, duration, ease);

    public void DisableSlowMotionSettings(float duration, Ease ease) => SetSlowMotion(false, duration, ease);

    public override void TransitionStarted()
    {
        if (_wayPoints is [var first, ..])
            (CameraPosition, CameraRotation, CameraFov) = (first.Node.Position, first.Node.Rotation, first.Fov);
        _trackStart = Clock.GameTime;
    }

    public override void ControllerUpdate()
    {
        if (_trackStart is { } start && PlayerBossFightCharacter.Instance is { } player)
            FollowTrack((float)(Clock.GameTime - start), player.Node.Position);
        else if (_fallen is { Exists: true })
            CameraRotation = Quaternion.Look(_fallen.Middle - CameraPosition);
    }

    public override void ControllerDestroy()
    {
        Messenger.Unsubscribe<LevelFailedMessage>(this);
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
    }

    public void OnMessage(LevelCompleteMessage message) => _trackStart = null;

    public void OnMessage(LevelFailedMessage message)
    {
        _trackStart = null;
        _fallen = PlayerBossFightCharacter.Instance;
    }

    private void FollowTrack(float time, Vector3 player)
    {
        var pose = BossCameraSettings.Lerp(
            BossCameraSettings.Evaluate(_track, time),
            BossCameraSettings.Evaluate(_slowMotionTrack, time),
            _slowMotionWeight
        );
        (CameraPosition, CameraRotation, CameraFov) = (
            player + pose.CameraPosition,
            Quaternion.Euler(pose.CameraRotation),
            pose.Fov
        );
    }

    private void SetSlowMotion(bool isOn, float duration, Ease ease)
    {
        if (_isOnSlowMotion == isOn)
            return;
        _isOnSlowMotion = isOn;
        _weightChange?.Kill();
        _weightChange = Tween
            .Value(_slowMotionWeight, isOn ? 1 : 0, duration, weight => _slowMotionWeight = weight)
            .Eased(ease)
            .OnRealTime();
    }
}
