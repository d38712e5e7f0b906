namespace Stillfire.Game.Core;

/// <summary>A module that is a component on a node.</summary>
public abstract class BaseMonoModule : Component, IModule
{
    public virtual string GetModuleId() => GetType().ToString();

    public virtual void ModuleInit() => LifeLog.Initialized(GetType());

    public virtual void ModuleUpdate() { }

    public virtual void ModuleDestroy() => LifeLog.Destroyed(GetType());
}
