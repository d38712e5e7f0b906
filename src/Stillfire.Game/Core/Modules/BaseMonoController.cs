namespace Stillfire.Game.Core;

/// <summary>A controller that is a component on a node: the base of screens and of most widgets.</summary>
public abstract class BaseMonoController : Component, IController
{
    private readonly Subscriptions _subscriptions = new();

    public virtual void ControllerInit() => LifeLog.Initialized(GetType());

    public virtual void ControllerUpdate() { }

    public virtual void ControllerDestroy()
    {
        _subscriptions.Clear();
        LifeLog.Destroyed(GetType());
    }

    /// <summary>Subscribes to a message until <see cref="ControllerDestroy"/>.</summary>
    protected void Listen<T>(IMessageListener<T> listener)
        where T : IMessage => _subscriptions.Add(listener);
}
