namespace Stillfire.Game.Core;

/// <summary>A controller that is a component on a node: the base of screens and of most widgets.</summary>
public abstract class BaseMonoController : Component, IController
{
    public virtual void ControllerInit() => LifeLog.Initialized(GetType());

    public virtual void ControllerUpdate() { }

    public virtual void ControllerDestroy() => LifeLog.Destroyed(GetType());
}
