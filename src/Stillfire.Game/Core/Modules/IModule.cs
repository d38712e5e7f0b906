namespace Stillfire.Game.Core;

/// <summary>A service that <see cref="GlobalManager"/> holds, finds by its type, and updates if asked to.</summary>
public interface IModule
{
    string GetModuleId();

    void ModuleInit();

    void ModuleUpdate();

    void ModuleDestroy();
}
