namespace Stillfire.Game.Core;

/// <summary>Modules in the order of their registration.</summary>
internal sealed class ModulesListController : BaseController
{
    private readonly List<IModule> _modules = [];

    // They stay in the list, so that whatever goes after them can still find them.
    private readonly HashSet<IModule> _destroyedAtShutdown = [];

    public IReadOnlyList<IModule> Modules => _modules;

    public void RegisterModule(IModule module)
    {
        var id = module.GetModuleId();
        if (_modules.Exists(other => other.GetModuleId() == id))
        {
            ChannelLogger.Log(
                LoggerChannels.CHANNEL_EVENTS,
                $"Trying to add module that are already presented in the modules list, module id: {id}"
            );
            ChannelLogger.Assert(false);
        }
        _modules.Add(module);
    }

    /// <summary>Removes every entry with the module's id, and tells whether one is left to destroy.</summary>
    public bool UnregisterModule(IModule module) =>
        !_destroyedAtShutdown.Contains(module)
        && _modules.RemoveAll(other => other.GetModuleId() == module.GetModuleId()) > 0;

    /// <summary>The first module of exactly that type.</summary>
    public IModule? GetModule(Type type)
    {
        foreach (var module in _modules)
        {
            if (module.GetType() == type)
                return module;
        }
        return null;
    }

    // By index, so that a module which an update registers is updated in the same frame.
    public override void ControllerUpdate()
    {
        for (var i = 0; i < _modules.Count && !Scene.IsSwapPending; i++)
            _modules[i].ModuleUpdate();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        // A module may destroy older and newer ones as it goes; none must be destroyed a second time.
        var remaining = _modules.ToArray();
        for (var i = remaining.Length - 1; i >= 0; i--)
        {
            if (_modules.Contains(remaining[i]) && _destroyedAtShutdown.Add(remaining[i]))
                Log.Guard(remaining[i].ModuleDestroy);
        }
    }
}
