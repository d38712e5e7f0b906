namespace Stillfire.Game.Core;

/// <summary>A controller that is a plain object.</summary>
public abstract class BaseController : IController
{
    public virtual void ControllerInit() => LifeLog.Initialized(GetType());

    public virtual void ControllerUpdate() { }

    public virtual void ControllerDestroy() => LifeLog.Destroyed(GetType());
}
