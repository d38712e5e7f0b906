namespace Stillfire.Engine.Ui;

/// <summary>Settings that everything on and below its node inherits, each independently of the others.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When off, its controls do nothing, but still stop a press from reaching what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses pass through it, whatever its alpha.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When on, nothing in it hears of any input. It is for the tree's owner, and leaves the other flags free.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Sets <see cref="Interactable"/> and <see cref="BlocksPointer"/> together.</summary>
    public void SetTakesInput(bool takesInput) => Interactable = BlocksPointer = takesInput;

    internal static bool AllowsControls(Node? node) =>
        node is null || (node.Find<UiGroup>() is not { Interactable: false } && AllowsControls(node.Parent));

    internal static bool AllowsInput(Node? node) =>
        node is null || (node.Find<UiGroup>() is not { IgnoresInput: true } && AllowsInput(node.Parent));
}
