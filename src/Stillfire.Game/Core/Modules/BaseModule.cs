/*
 * Gives modules a lifecycle that by default only logs, and an id from the runtime type that
 * registration checks for duplicates.
 */
namespace Stillfire.Game.Core;

/// <summary>A module that is a plain object.</summary>
public abstract class BaseModule : IModule
{
    public virtual string GetModuleId() => GetType().ToString();

    public virtual void ModuleInit() => LifeLog.Initialized(GetType());

    public virtual void ModuleUpdate() { }

    public virtual void ModuleDestroy() => LifeLog.Destroyed(GetType());
}
