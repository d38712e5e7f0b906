namespace Stillfire.Engine.Ui;

/// <summary>Something that the player operates by pressing its node's rectangle.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    /// <summary>Its own switch. When off it does nothing, but still stops a press from reaching what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Enabled and interactable, and in no group that is not.</summary>
    public bool IsUsable => Enabled && Interactable && UiGroup.AllowsControls(Node);

    public virtual void OnPress(PointerEvent pointer) { }

    public virtual void OnRelease(PointerEvent pointer) { }

    public virtual void OnClick(PointerEvent pointer) { }

    protected override void OnCreate() => Node.BlocksPointer = true;
}
