/*
 * Stages a gun model in front of the shared preview camera and turns it. StartGunAnimation builds
 * the model, then starts the intro and the endless spin. A press stops the spin, a drag sets a
 * target that the gun follows, and a release leads through a delay and Settle back to
 * StartRotation360. Every turn of the spinner goes through Rotate, which keeps one alive at a time
 * in _rotation.
 */
namespace Stillfire.Game.Ui;

/// <summary>A gun before the preview camera. It grows in, spins, follows a drag, and then settles upright again.</summary>
public sealed class GunTurntable(TurntableSettings settings) : UiComponent
{
    private const float Distance = 8.5f;
    private const float AnnounceDelay = 0.2f;
    private const float DegreesPerScreenHeight = 600;
    private const float FollowDuration = 1;
    private const float SettleDelay = 1;
    private const float SettleDuration = 1;
    private const float SpinUpDuration = 1;

    private static readonly Quaternion Tilt = Quaternion.Euler(0, -45, 0) * Quaternion.Euler(-10, 0, 0);

    private Node? _spinner;
    /// <summary>
    /// False until an intro has played to its end. Until then presses are ignored, and the spin
    /// starts at full speed.
    /// </summary>
    private bool _isCanTouch;
    private bool _isTouch;
    /// <summary>
    /// Where the drag wants the gun, which runs ahead of where the gun is.
    /// </summary>
    private Quaternion _targetRotation;
    private Tween? _rotation;
    private Tween? _spinUp;
    private Tween? _settleWait;

    /// <summary>Shows what the preview camera sees.</summary>
    public required Image View { get; init; }

    public required PointerArea TouchArea { get; init; }

    /// <summary>The top of the model, at the scene's root, for as long as a gun is shown.</summary>
    public Node? Model { get; private set; }

    /// <summary>Shows a gun, in place of any earlier one, until the turntable or its screen is switched off.</summary>
    public void StartGunAnimation(GunVariantKey key)
    {
        // The old model must go first, as the fields below hold just one.
        RemoveModel();
        var preview = CameraUI.Instance ?? throw new InvalidOperationException("The scene has no preview camera.");
        Node.IsActive = true;
        (View.Picture, View.Color) = (CameraUI.Texture, Color.White);
        // Takes the canvas's full height, and a width that keeps the camera's aspect, so the
        // picture isn't stretched.
        View.Node.Size = new(preview.Camera.Aspect * Canvas.Height, Canvas.Height);

        var variant = GunVariantManager.Instance.ResolveGunVariant(key);
        var gun = new Node("tryGunObject").At(settings.GunPosition(variant)).Scaled(settings.GunScale);
        gun.Add(new MeshRenderer(variant.Model.Value));
        // Each node has one job: the gun holds offset and size, this one the tilt, the spinner the
        // growth and the turning, and the top node the place. So the spin and the intro's turn can
        // run together without overwriting each other.
        var tilted = new Node("tryGunObjectParent") { LocalRotation = Tilt }.With(gun);
        _spinner = new Node("tryGunObjectParent2").Scaled(0).With(tilted);
        Model = new Node("tryGunObjectParent3").With(_spinner);
        Model.SetTreeLayer(LayerIndex.UI);
        Scene.Spawn(Model.At(preview.Node.PointToWorld(Vector3.Forward * Distance) + Vector3.Up * settings.Lift));

        PlayIntro(_spinner, tilted);
        StartRotation360(_spinner);
    }

    protected override void OnCreate()
    {
        TouchArea.Pressed += OnPointerDown;
        TouchArea.Dragged += OnPointerDrag;
        TouchArea.Released += OnPointerUp;
    }

    // All previews share one camera, so a gun that outlived its screen would show in every later one.
    protected override void OnDisable() => RemoveModel();

    /// <summary>
    /// Clearing _spinner makes the pointer handlers return early once no gun is shown.
    /// </summary>
    private void RemoveModel()
    {
        Model?.Destroy();
        Model = _spinner = null;
    }

    /// <summary>
    /// Grows the gun from nothing while its tilted node makes an extra turn, and only then allows
    /// touch.
    /// </summary>
    private void PlayIntro(Node spinner, Node tilted)
    {
        var intro = new Sequence()
            .Then(spinner.ScaleTo(1, settings.IntroDuration).Eased(Ease.OutQuart))
            .With(tilted.TurnInParentBy(Vector3.Up * settings.IntroTurn, settings.IntroDuration).Eased(Ease.OutQuart))
            .Call(() => _isCanTouch = true)
            .LinkedTo(spinner);
        if (settings.Announces)
            intro.At(AnnounceDelay, () => SoundModule.Instance?.PlayDamnSonWheredYouFindThis());
    }

    /// <summary>
    /// Turns the spinner once per SpinPeriod, without end. After an intro has finished, as when a
    /// drag has settled, the spin starts from rest and reaches full speed in a second.
    /// </summary>
    private void StartRotation360(Node spinner)
    {
        var spin = spinner.TurnBy(Vector3.Up * -360, settings.SpinPeriod).Eased(Ease.Linear).Forever();
        Rotate(spin);
        if (!_isCanTouch)
            return;
        spin.Speed = 0;
        _spinUp?.Kill();
        _spinUp = Tween
            .Value(0, 1, SpinUpDuration, speed => spin.Speed = speed)
            .Eased(Ease.InOutQuad)
            .LinkedTo(spinner);
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!_isCanTouch || _spinner is null)
            return;
        _isTouch = true;
        // A settling still waiting from the last release would otherwise take the gun out of the
        // player's hand.
        _settleWait?.Kill();
        _rotation?.Kill();
        // The drag starts from the pose in which the gun was caught, so it doesn't jump.
        _targetRotation = _spinner.Rotation;
    }

    private void OnPointerDrag(PointerEvent pointer)
    {
        if (!_isTouch || _spinner is null)
            return;
        // Scaled by the screen's height, so a drag feels alike at any resolution: 108 pixels on a
        // screen 1080 high turn the gun by 60 degrees.
        var turn = pointer.Delta * (DegreesPerScreenHeight / Screen.Size.Y);
        // Builds on the last target and not on the gun's lagging pose, so no part of a fast drag
        // is lost. Normalizing stops rounding errors from adding up over many events.
        _targetRotation = (Quaternion.Euler(turn.Y, -turn.X, 0) * _targetRotation).Normalized;
        var follow = _spinner.TurnTo(_targetRotation, FollowDuration).Eased(Ease.OutExpo);
        // Each drag event replaces the follow before it with a new one towards the latest target.
        Rotate(new Sequence().Then(follow).Eased(Ease.OutQuad).LinkedTo(_spinner));
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (!_isTouch || _spinner is not { } spinner)
            return;
        _settleWait?.Kill();
        // Gives the player a second to press again before the gun rights itself.
        _settleWait = Tween.After(SettleDelay, () => Settle(spinner)).LinkedTo(spinner);
    }

    /// <summary>
    /// Keeps the target's heading and drops its pitch and roll: angles of (30, 120, 10) settle at
    /// (0, 120, 0). The spin resumes from there.
    /// </summary>
    private void Settle(Node spinner) =>
        Rotate(
            spinner
                .TurnTo(Quaternion.Euler(0, _targetRotation.EulerAngles.Y, 0), SettleDuration)
                .Eased(Ease.InOutQuad)
                .OnComplete(() => StartRotation360(spinner))
        );

    private void Rotate(Tween rotation)
    {
        _rotation?.Kill();
        _rotation = rotation;
    }
}
