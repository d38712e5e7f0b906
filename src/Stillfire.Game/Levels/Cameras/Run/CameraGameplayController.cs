/*
 * Supplies the rail camera with an offset and a tilt that messages can change during the run. Each
 * message ends in SetBaseValues, which moves _offset, _tilt and the field of view to the new
 * framing, at once or by a tween. The base class's update then asks Frame for the two fields and
 * places the camera by them. The constructor subscribes to the messages, and ControllerDestroy
 * unsubscribes.
 */
namespace Stillfire.Game.Levels;

/// <summary>The follow camera. There is one for the whole level, so a change of its framing outlasts the zones.</summary>
public sealed class CameraGameplayController
    : CameraRailController,
        IMessageListener<ChangeCameraSettingsMessage>,
        IMessageListener<RestoreCameraSettingsMessage>,
        IMessageListener<OpenShopMessage>
{
    private const float RestoreDuration = 0.7f;

    private static readonly BaseCameraSettings Original = new();

    private Vector3 _offset = Original.CameraPosition;
    private Quaternion _tilt = Quaternion.Euler(Original.CameraRotation);
    private Tween? _change;

    public CameraGameplayController()
    {
        Messenger.Subscribe<ChangeCameraSettingsMessage>(this);
        Messenger.Subscribe<RestoreCameraSettingsMessage>(this);
        Messenger.Subscribe<OpenShopMessage>(this);
    }

    public override void ControllerUpdate()
    {
        // A zone's camera may hide the head for its own view. This one shows it again on each
        // update, also while a transition keeps both cameras running.
        PlayerCharacter.Instance?.HideHead = false;
        base.ControllerUpdate();
    }

    public override void ControllerDestroy()
    {
        Messenger.Unsubscribe<ChangeCameraSettingsMessage>(this);
        Messenger.Unsubscribe<RestoreCameraSettingsMessage>(this);
        Messenger.Unsubscribe<OpenShopMessage>(this);
    }

    public void OnMessage(ChangeCameraSettingsMessage message) =>
        SetBaseValues(message.CameraSettings, message.Duration);

    public void OnMessage(RestoreCameraSettingsMessage message) =>
        SetBaseValues(Original, message.Instant ? 0 : RestoreDuration);

    /// <summary>The panel of a shop covers the lower part of the screen, where this camera has the runner.</summary>
    public void OnMessage(OpenShopMessage message) =>
        SetBaseValues(ShopFraming.Settings(message.CoveredShare), ShopFraming.Duration);

    /// <summary>
    /// Both are in the frame of the path; the base class turns them with PathRotation.
    /// </summary>
    protected override (Vector3 Offset, Quaternion Rotation) Frame(PlayerCharacter runner) => (_offset, _tilt);

    private void SetBaseValues(BaseCameraSettings settings, float duration)
    {
        // Two live tweens would fight over the same fields.
        _change?.Kill();
        // The start is copied because Show overwrites the fields it blends from. With fixed ends,
        // an offset going from Z -8.5 to -3.8 is at -6.15 when t is 0.5; reading the fields
        // instead would add up the steps.
        var (offset, tilt, fov) = (_offset, _tilt, CameraFov);
        // A duration of zero or less takes the new framing within this call, with no tween.
        if (duration <= 0)
            Show(1);
        else
            _change = Tween.Value(0, 1, duration, Show).OnRealTime();

        void Show(float t)
        {
            _offset = offset.LerpTo(settings.CameraPosition, t);
            _tilt = tilt.SlerpTo(Quaternion.Euler(settings.CameraRotation), t);
            CameraFov = Scalar.Lerp(fov, settings.Fov, t);
        }
    }
}
