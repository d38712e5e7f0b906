namespace Stillfire.Game.Levels;

/// <summary>
/// Films a duel along two keyframed tracks, one for normal time and one for slow motion. A duel won before a shop ends
/// on the shop's framing, as the follow camera's run does.
/// </summary>
public sealed class CameraBossFightController
    : CameraController,
        IMessageListener<LevelFailedMessage>,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<OpenShopMessage>
{
    private IReadOnlyList<CameraWayPoint> _wayPoints = [];
    private BossCameraSettings[] _track = [];
    private BossCameraSettings[] _slowMotionTrack = [];
    private double? _trackStart;
    private BaseCharacter? _fallen;
    private float _slowMotionWeight;
    private bool _isOnSlowMotion;
    private Tween? _weightChange;
    private (BaseCameraSettings Framing, Quaternion Facing)? _shop;
    private (Vector3 Position, Quaternion Rotation, float Fov) _held;
    private float _shopWeight;
    private Tween? _drawBack;

    public CameraBossFightController()
    {
        Messenger.Subscribe<LevelFailedMessage>(this);
        Messenger.Subscribe<LevelCompleteMessage>(this);
        Messenger.Subscribe<OpenShopMessage>(this);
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
        // The track has no length of its own: past its last keyframe it holds that pose beside the player, however
        // long the duel lasts, rather than leaving him after some fixed time.
        _trackStart = Clock.GameTime;
    }

    public override void ControllerUpdate()
    {
        if (_trackStart is { } start && PlayerBossFightCharacter.Instance is { } player)
            FollowTrack((float)(Clock.GameTime - start), player.Node.Position);
        else if (_fallen is { Exists: true })
            CameraRotation = Quaternion.Look(_fallen.Middle - CameraPosition);
        else if (_shop is { } shop && PlayerBossFightCharacter.Instance is { } hero)
            DrawBack(shop.Framing, shop.Facing, hero.Node.Position);
    }

    public override void ControllerDestroy()
    {
        Messenger.Unsubscribe<LevelFailedMessage>(this);
        Messenger.Unsubscribe<LevelCompleteMessage>(this);
        Messenger.Unsubscribe<OpenShopMessage>(this);
    }

    public void OnMessage(LevelCompleteMessage message) => _trackStart = null;

    public void OnMessage(LevelFailedMessage message)
    {
        _trackStart = null;
        _fallen = PlayerBossFightCharacter.Instance;
    }

    /// <summary>
    /// The track's last pose is made for the duel's last shot, and the shop's panel would cover the hero in it; so the
    /// camera draws back from it, in the frame that faces the store.
    /// </summary>
    public void OnMessage(OpenShopMessage message)
    {
        if (PlayerBossFightCharacter.Instance is not { } hero || _fallen is not null)
            return;
        _trackStart = null;
        _held = (CameraPosition, CameraRotation, CameraFov);
        var forward = Scene.Find<Shop>()?.Node.Forward ?? hero.Node.Forward;
        _shop = (ShopFraming.Settings(message.CoveredShare), Quaternion.Look(forward with { Y = 0 }));
        _drawBack?.Kill();
        _drawBack = Tween.Value(0, 1, ShopFraming.Duration, weight => _shopWeight = weight).OnRealTime();
    }

    private void DrawBack(BaseCameraSettings framing, Quaternion facing, Vector3 hero) =>
        (CameraPosition, CameraRotation, CameraFov) = (
            _held.Position.LerpTo(hero + facing * framing.CameraPosition, _shopWeight),
            _held.Rotation.SlerpTo(facing * Quaternion.Euler(framing.CameraRotation), _shopWeight),
            Scalar.Lerp(_held.Fov, framing.Fov, _shopWeight)
        );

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
