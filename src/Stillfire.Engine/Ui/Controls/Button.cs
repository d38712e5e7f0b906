namespace Stillfire.Engine.Ui;

/// <summary>Clicks when a press is released over it. A double click counts once.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Its face, which shows the two pictures below in place of its own while they apply.</summary>
    public Image? Image { get; set; }
    public Picture? PressedPicture { get; set; }
    public Picture? DisabledPicture { get; set; }

    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            ShowState();
        }
    }

    public void ClearListeners() => Clicked = null;

    public override void OnPress(PointerEvent pointer) => IsPressed = true;

    public override void OnRelease(PointerEvent pointer) => IsPressed = false;

    public override void OnClick(PointerEvent pointer)
    {
        DoubleClick.NoteFirst(pointer.Position);
        Clicked?.Invoke();
    }

    protected override void OnLateUpdate() => ShowState();

    private void ShowState() =>
        Image?.StatePicture =
            !Interactable ? DisabledPicture
            : IsPressed ? PressedPicture
            : null;
}
