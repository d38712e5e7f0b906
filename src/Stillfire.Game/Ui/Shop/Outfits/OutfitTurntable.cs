/*
 * Shows a spawned hero through the preview camera and lets the player turn him.
 * StartOutfitAnimation spawns him and plays the intro, whose completion allows touch; a press then
 * takes hold of him and each drag moves a target rotation that he eases towards. OnDisable
 * destroys the model and resets the touch flags, so the next start begins afresh.
 */
namespace Stillfire.Game.Ui;

/// <summary>A hero before the preview camera. He turns round as he grows in, and then follows a drag.</summary>
public sealed class OutfitTurntable : UiComponent
{
    private const float FieldOfView = 60;
    private const float IntroDelay = 1;
    private const float TurnStart = 0.2f;
    private const float TurnDuration = 2;
    private const float TurnDegrees = -210;
    private const float ShowOffStart = 1.8f;
    /// <summary>
    /// Dividing by the screen's height makes the turn independent of resolution: a drag of 108
    /// pixels on a screen 1080 high turns him by 60 degrees.
    /// </summary>
    private const float DegreesPerScreenHeight = 600;
    private const float FollowDuration = 1;
    private const float CheerScale = 1.2f;

    private static readonly Vector3 Place = new(0, -0.4f, 2.25f);

    /// <summary>
    /// Becomes true when the intro completes, so that a drag cannot fight the opening turn.
    /// _isTouch needs a press after that, which means a finger already down during the intro does
    /// not turn him.
    /// </summary>
    private bool _isCanTouch;
    private bool _isTouch;
    /// <summary>
    /// Where the drags want him to face. The model lags behind, so adding each drag to its shown
    /// rotation instead would lose part of the movement.
    /// </summary>
    private Quaternion _targetRotation;
    private Tween? _rotationSeq;

    /// <summary>Shows what the preview camera sees.</summary>
    public required Image View { get; init; }
    public required PointerArea TouchArea { get; init; }
    public required Template<CharacterSkins> ModelTemplate { get; init; }

    /// <summary>At the scene's root, until the turntable or its screen is switched off.</summary>
    public CharacterSkins? Model { get; private set; }

    public void StartOutfitAnimation(int outfitId)
    {
        var preview = CameraUI.Instance ?? throw new InvalidOperationException("The scene has no preview camera.");
        preview.Camera.FieldOfView = FieldOfView;
        (View.Picture, View.Color) = (CameraUI.Texture, Color.White);

        Model = Scene.Spawn(ModelTemplate().At(preview.Node.PointToWorld(Place)));
        Model.InitSkinUI(outfitId);
        // He would otherwise have fired his guns before he can be seen.
        SetAnimationSpeed(0);
        var figure = Model.Node.Scaled(0);
        // On the sequence's own timeline he turns and grows from 0.2 to 2.2, and his animator
        // starts at 1.8, shortly before he stands still.
        _rotationSeq = new Sequence()
            .At(TurnStart, () => SoundModule.Instance?.PlayDamnSonWheredYouFindThis())
            .At(TurnStart, figure.TurnBy(Vector3.Up * TurnDegrees, TurnDuration))
            .At(TurnStart, figure.ScaleTo(1, TurnDuration))
            .At(ShowOffStart, () => SetAnimationSpeed(1))
            .Eased(Ease.OutQuad)
            .Delayed(IntroDelay)
            .OnComplete(() => _isCanTouch = true)
            .LinkedTo(figure);
    }

    public void Cheer()
    {
        if (Model?.Preview?.Node is not { } body)
            return;
        // A quick buyer can get here while the intro still holds the animator at zero, and the
        // cheer would then not move.
        SetAnimationSpeed(1);
        Model.ShowBuyOutfitAnimation();
        // Both target scales are worked out now, before anything moves, so a body at scale 1
        // swells to 1.2 and comes back to exactly 1.
        new Sequence()
            .Then(body.ScaleTo(body.LocalScale * CheerScale, 0.2f))
            .Then(body.ScaleTo(body.LocalScale, 0.6f).Eased(Ease.OutElastic))
            .LinkedTo(body);
    }

    protected override void OnCreate()
    {
        TouchArea.Pressed += OnPointerDown;
        TouchArea.Dragged += OnPointerDrag;
    }

    protected override void OnDisable()
    {
        // The model does not hang under this component, so it has to be destroyed explicitly.
        Model?.Node.Destroy();
        (Model, _isCanTouch, _isTouch) = (null, false, false);
    }

    private void SetAnimationSpeed(float speed) => Model?.Preview?.Animator.Speed = speed;

    private void OnPointerDown(PointerEvent pointer)
    {
        if (!_isCanTouch || Model is null)
            return;
        _isTouch = true;
        _rotationSeq?.Kill();
        // Starting from the present rotation stops him where he is, with no jump to an older
        // target.
        _targetRotation = Model.Node.Rotation;
    }

    private void OnPointerDrag(PointerEvent pointer)
    {
        if (!_isTouch || Model is null)
            return;
        var degrees = pointer.Delta.X * DegreesPerScreenHeight / Screen.Size.Y;
        // The new turn is applied on the left, about the vertical axis, and the minus sign sets
        // its direction against the drag. Normalizing keeps rounding errors from building up over
        // many drags.
        _targetRotation = (Quaternion.Euler(0, -degrees, 0) * _targetRotation).Normalized;
        _rotationSeq?.Kill();
        _rotationSeq = new Sequence()
            .Then(Model.Node.TurnTo(_targetRotation, FollowDuration).Eased(Ease.OutExpo))
            .Eased(Ease.OutQuad)
            .LinkedTo(Model);
    }
}
