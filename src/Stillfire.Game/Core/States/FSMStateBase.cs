namespace Stillfire.Game.Core;

/// <summary>One state of an <see cref="FSMController"/>.</summary>
public abstract class FSMStateBase
{
    /// <summary>Its place among its controller's states, in the order they were added.</summary>
    public int StateId { get; internal set; }

    public abstract void StateInit();

    public virtual void StateTransitionIn() { }

    public abstract void StateTransitionOut();
}
