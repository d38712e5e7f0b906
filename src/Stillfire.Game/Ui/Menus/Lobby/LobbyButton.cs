/*
 * Runs one lobby button: its lock state, entrance, press animation and notification icon. Init
 * must come first, because it records the resting positions that the slides aim for and sets the
 * LockedType that clicks, presses and the icon depend on. Entrance and press share one tween
 * through Move, so a new movement always replaces the last.
 */
namespace Stillfire.Game.Ui;

/// <summary>A button of the lobby's row. Pressed, it sinks while its icon jumps; locked, it tells when it opens.</summary>
public sealed class LobbyButton : UiComponent, IPressHandler
{
    private const float EntranceDrop = 300;
    private const float EntranceTime = 0.5f;
    private const float EntranceStagger = 0.07f;
    private const float PressTime = 0.2f;
    private const float PressShift = 50;
    private const float PressScale = 1.2f;

    /// <summary>
    /// Resting heights, read once in Init. Slides aim at these rather than at the current position,
    /// so an interrupted movement cannot make the button drift.
    /// </summary>
    private float _buttonBaseY;
    private float _imageBaseY;
    private float _textBaseY;
    private bool _hasUnlockHint;
    private Tween? _moveSeq;

    /// <summary>Its own pictures are the open look.</summary>
    public required Button Button { get; init; }

    /// <summary>What sinks: all that is seen, so that the button stays under the finger.</summary>
    public required UiNode Body { get; init; }
    public required Image Image { get; init; }
    public required Label Text { get; init; }
    public required Label SoonText { get; init; }
    public required Picture LockedSprite { get; init; }
    public required PopUpHint UnlockHint { get; init; }
    public required Image NotifyIconImage { get; init; }

    /// <summary>Without one it is locked for good.</summary>
    public LobbyButtonBlocker? Blocker { get; init; }

    public LockedType LockedType { get; private set; }

    public void Init()
    {
        (_buttonBaseY, _imageBaseY, _textBaseY) = (Body.AnchoredY, Image.Node.AnchoredY, Text.Node.AnchoredY);
        // Needs a value here, because with no blocker the call is skipped and never sets it.
        var levelIndex = 0;
        LockedType = Blocker?.GetLockedType(out levelIndex) ?? LockedType.Always;
        SetNotifyIconState(false);
        SoonText.Node.IsActive = LockedType == LockedType.Always;
        Text.Node.IsActive = !SoonText.Node.IsActive;
        if (LockedType == LockedType.Open)
            return;

        Button.Image?.Picture = Button.PressedPicture = Button.DisabledPicture;
        if (LockedType == LockedType.Always)
        {
            Image.Saturation = 0;
            return;
        }
        Image.Picture = LockedSprite;
        // The blocker may know of no level that unlocks the button; then no hint is played on a
        // press. Otherwise the index counts from zero, so 4 reads as "Level 5".
        _hasUnlockHint = levelIndex != LevelsCharacterOutfitsDataUtil.NoUnlockInSight;
        UnlockHint.Text.Text = $"Unlock at\nLevel {levelIndex + 1}";
    }

    public void Show()
    {
        // Icon and text start 300 below their rest and follow each other, the icon after 0.07 s
        // and the text after 0.14 s.
        Image.Node.AnchoredY = _imageBaseY - EntranceDrop;
        Text.Node.AnchoredY = _textBaseY - EntranceDrop;
        Move()
            .At(EntranceStagger, Image.Node.SlideYTo(_imageBaseY, EntranceTime).Eased(Ease.OutBack))
            .At(2 * EntranceStagger, Text.Node.SlideYTo(_textBaseY, EntranceTime).Eased(Ease.OutBack));
    }

    /// <summary>Makes the action what a click does, provided that the button is open.</summary>
    public void SetListener(Action action) =>
        Button.SetOnClick(() =>
        {
            // Checked on each click, so a listener can be set on a locked button without effect.
            if (LockedType != LockedType.Open)
                return;
            SoundModule.Instance?.PlayButtonClick();
            action();
        });

    public void SetNotifyIconState(bool state) =>
        NotifyIconImage.Node.IsActive = state && LockedType == LockedType.Open;

    public void OnPress(PointerEvent pointer)
    {
        if (_hasUnlockHint)
            UnlockHint.Play();
        else if (LockedType == LockedType.Open && Button.IsUsable)
            Sink(PressShift, PressScale);
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Unlike the press, this does not ask whether the button is usable, so one disabled while
        // held down still rises again.
        if (LockedType == LockedType.Open)
            Sink(0, 1);
    }

    /// <summary>
    /// With a shift of 50 the body drops 50, while the icon rises 100 and the text 50 within it. On
    /// screen the icon therefore ends 50 higher and the text keeps its height. Sink(0, 1) brings
    /// everything back to rest.
    /// </summary>
    private void Sink(float shift, float scale)
    {
        Tween[] steps =
        [
            Body.SlideYTo(_buttonBaseY - shift, PressTime),
            Image.Node.SlideYTo(_imageBaseY + 2 * shift, PressTime),
            Image.Node.ScaleTo(scale, PressTime),
            Text.Node.SlideYTo(_textBaseY + shift, PressTime),
            Text.Node.ScaleTo(scale, PressTime),
        ];
        var move = Move();
        foreach (var step in steps)
            move.With(step.Eased(Ease.OutBack));
    }

    /// <summary>
    /// Hands out an empty sequence that is already stored as the current one; the caller adds its
    /// steps to it.
    /// </summary>
    private Sequence Move()
    {
        _moveSeq?.Kill();
        var move = new Sequence().OnRealTime();
        _moveSeq = move;
        return move;
    }
}
