/*
 * Holds the camera at a fixed distance from the player's pivot and works out its pose from two
 * values: _time, which drives the drift, and _lookAtPlayer, which runs from 0 (player off centre)
 * to 1 (centred). The inventory messages only start a tween of that weight; TakePose reads it on
 * the next update. The constructor subscribes to both messages, and ControllerDestroy has to be
 * called to undo that.
 */
namespace Stillfire.Game.Levels;

/// <summary>The lobby's camera. It drifts about the player, and centres him while an inventory is open.</summary>
public sealed class CameraStartController
    : CameraController,
        IMessageListener<OpenInventoryLayoutMessage>,
        IMessageListener<CloseInventoryLayoutMessage>
{
    private const float Distance = 2.8f;
    private const float Pitch = -15;
    private const float Yaw = 150;
    private const float SideViewYaw = 120;
    private const float SideViewShift = 0.5f;
    private const float PitchSwing = 5;
    private const float YawSwing = 7.5f;
    private const float OffCenterAngle = 10;
    private const float CenteringDuration = 0.5f;

    private readonly Node _player = GameLogicUtil.GetPlayerCharacter().Node;
    private float _time;
    private float _lookAtPlayer;
    private bool _sideView;
    private Tween? _centering;

    public CameraStartController()
    {
        Messenger.Subscribe<OpenInventoryLayoutMessage>(this);
        Messenger.Subscribe<CloseInventoryLayoutMessage>(this);
    }

    // It takes its pose at once, since a replayed bonus level swings away from it before its first frame.
    public override void TransitionFinished()
    {
        _sideView = Orbit.IsSideView;
        TakePose();
    }

    public override void ControllerUpdate()
    {
        // Real time keeps the drift going at its own pace whatever the time scale is.
        _time += Clock.RealDeltaTime;
        TakePose();
    }

    public override void ControllerDestroy()
    {
        Messenger.Unsubscribe<OpenInventoryLayoutMessage>(this);
        Messenger.Unsubscribe<CloseInventoryLayoutMessage>(this);
    }

    public void OnMessage(OpenInventoryLayoutMessage message) => Center(1);

    public void OnMessage(CloseInventoryLayoutMessage message) => Center(0);

    private void TakePose()
    {
        var pivot = Orbit.PivotOf(_player) + (_sideView ? SideViewShift : 0) * Vector3.Back;
        // At time 0 outside the side view, the pitch is about 0.8 - 15 = -14.2 and the yaw 7.5 +
        // 150 = 157.5. A yaw of 0 would put the camera straight in front of the player, and 180
        // straight behind.
        var angles = Orbit.Swing(_time, PitchSwing, YawSwing) + new Vector3(Pitch, _sideView ? SideViewYaw : Yaw, 0);
        var direction = Quaternion.Euler(angles) * -_player.Forward;
        CameraPosition = pivot - Distance * direction;
        var offCenter = Quaternion.Euler(0, OffCenterAngle, 0) * Quaternion.Look(direction);
        // The centred view aims at the player's own position, not at the raised pivot that the
        // camera circles.
        CameraRotation = offCenter.LerpTo(Quaternion.Look(_player.Position - CameraPosition), _lookAtPlayer);
    }

    private void Center(float weight)
    {
        // An earlier tween would go on writing the same weight. The new one starts from the
        // present value, so closing the inventory at 0.6 goes from 0.6 to 0 with no jump.
        _centering?.Kill();
        _centering = Tween
            .Value(_lookAtPlayer, weight, CenteringDuration, value => _lookAtPlayer = value)
            .Eased(Ease.InOutQuad)
            .OnRealTime();
    }
}
