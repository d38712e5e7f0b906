namespace Stillfire.Game.Util;

/// <summary>Moves a button's caption down with its face while it is pressed.</summary>
public sealed class ButtonContentAnimator : Component, IPressHandler
{
    private bool _isPress;

    public Node? Content { get; init; }

    /// <summary>The content's local position at rest.</summary>
    public Vector3 P0 { get; init; }

    /// <summary>The content's local position when pressed.</summary>
    public Vector3 P1 { get; init; }

    /// <summary>Also keeps it pressed while the button is not interactable, as a chosen tab is.</summary>
    public bool IsUpdateMode { get; init; }

    /// <summary>Shown while it is pressed.</summary>
    public Node? OnObject { get; init; }

    private Button Button => field ??= Node.Get<Button>();

    public void OnPress(PointerEvent pointer) => SetPressed(true);

    public void OnRelease(PointerEvent pointer) => SetPressed(false);

    protected override void OnCreate() => OnObject?.IsActive = !Button.Interactable;

    protected override void OnUpdate()
    {
        if (IsUpdateMode)
            Show(_isPress || !Button.Interactable);
    }

    private void SetPressed(bool isPress)
    {
        _isPress = isPress;
        if (IsUpdateMode)
            OnObject?.IsActive = isPress;
        else
            Show(isPress);
    }

    private void Show(bool isDown)
    {
        Content?.LocalPosition = isDown ? P1 : P0;
        OnObject?.IsActive = isDown;
    }
}
