namespace Stillfire.Engine.Ui;

/// <summary>A component that belongs on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public new UiNode Node => (UiNode)base.Node;
}
