namespace Stillfire.Engine.Ui;

/// <summary>Cuts off, for the eye and for the pointer, whatever its node's children have outside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Half the node's height or more makes a disc or a pill.</summary>
    public float CornerRadius { get; init; }
}
