namespace Stillfire.Game.Levels;

/// <summary>The follow camera. There is one for the whole level, so a change of its framing outlasts the zones.</summary>
public sealed class CameraGameplayController
    : CameraRailController,
        IMessageListener<ChangeCameraSettingsMessage>,
        IMessageListener<RestoreCameraSettingsMessage>,
        IMessageListener<OpenShopMessage>
{
    private const float RestoreDuration = 0.7f;

    // At a shop the camera stands further back, so that the runner and the store fit above its panel.
    private static readonly Vector3 ShopOffset = new(0, 2.4f, -8.5f);
    private const float ShopFramingDuration = 0.5f;

    // Kept free between the panel and the runner's feet, in units of the screen's height.
    private const float ShopMargin = 48 / Canvas.Height;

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

    /// <summary>
    /// The panel of a shop covers the lower part of the screen, where this camera has the runner; so it draws back and
    /// tilts until his feet stand just above the panel, with the store behind him in what is left in view.
    /// </summary>
    public void OnMessage(OpenShopMessage message)
    {
        var feet = 2 * (message.CoveredShare + ShopMargin) - 1;
        var halfView = MathF.Tan(CameraModule.DefaultFov / 2 * Scalar.DegreesToRadians);
        var pitch = MathF.Atan2(ShopOffset.Y, -ShopOffset.Z) + MathF.Atan(feet * halfView);
        var framing = new BaseCameraSettings
        {
            CameraPosition = ShopOffset,
            CameraRotation = new(pitch * Scalar.RadiansToDegrees, 0, 0),
        };
        SetBaseValues(framing, ShopFramingDuration);
    }

    protected override (Vector3 Offset, Quaternion Rotation) Frame(PlayerCharacter runner) => (_offset, _tilt);

    private void SetBaseValues(BaseCameraSettings settings, float duration)
    {
        _change?.Kill();
        var (offset, tilt, fov) = (_offset, _tilt, CameraFov);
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
