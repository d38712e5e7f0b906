namespace Stillfire.Game.Ui;

/// <summary>One block of the shop's stack. Its node is placed by its upper edge.</summary>
public abstract class OffersBlock : BaseMonoController
{
    public new UiNode Node => (UiNode)base.Node;

    /// <summary>The room that it takes in the stack.</summary>
    public abstract float Height { get; }

    /// <summary>Run each time that the shop opens.</summary>
    public abstract void Show();
}
