namespace Stillfire.Game.Core;

/// <summary>The registry of modules: it creates, finds, updates and destroys them, and outlives every scene.</summary>
public static class GlobalManager
{
    private static ModulesListController _modules = new();
    private static ModulesListController _updateableModules = new();

    /// <summary>All modules in the order of a search: those that are not updated, then those that are.</summary>
    public static IEnumerable<IModule> Modules => _modules.Modules.Concat(_updateableModules.Modules);

    /// <summary>Starts with no modules.</summary>
    public static void ModuleInit()
    {
        (_modules, _updateableModules) = (new(), new());
        _modules.ControllerInit();
        _updateableModules.ControllerInit();
    }

    public static void ModuleUpdate() => _updateableModules.ControllerUpdate();

    /// <summary>Destroys the modules that are not updated, then those that are, each group newest first.</summary>
    public static void ModuleDestroy()
    {
        _modules.ControllerDestroy();
        _updateableModules.ControllerDestroy();
    }

    public static T CreateModule<T>(bool updateable, bool autoInit = true)
        where T : IModule, new() => AddModule(new T(), updateable, autoInit);

    /// <summary>Creates a module as a component on the node of that name.</summary>
    public static T CreateEngineModule<T>(string objectName, bool updateable, bool autoInit = true)
        where T : BaseMonoModule, new()
    {
        var node =
            Scene.FindNode(objectName) ?? throw new InvalidOperationException($"There is no node \"{objectName}\".");
        return AddModule(node.Add(new T()), updateable, autoInit);
    }

    /// <summary>
    /// Initialises a module and only then registers it: meanwhile it finds the earlier ones, but not itself.
    /// </summary>
    public static T AddModule<T>(T module, bool updateable, bool autoInit = true)
        where T : IModule
    {
        if (autoInit)
            module.ModuleInit();
        RegisterModule(module, updateable);
        return module;
    }

    /// <summary>Registers a module without initialising it.</summary>
    public static void RegisterModule(IModule module, bool updateable) =>
        (updateable ? _updateableModules : _modules).RegisterModule(module);

    /// <summary>The module of exactly that type, which must be there.</summary>
    public static T GetModule<T>()
        where T : class, IModule
    {
        if (FindModule<T>() is { } module)
            return module;
        ChannelLogger.Log(LoggerChannels.CHANNEL_ERROR, "Module not found");
        ChannelLogger.Assert(false);
        throw new InvalidOperationException($"Module not found: {typeof(T).Name}.");
    }

    /// <summary>
    /// The module of exactly that type, if there is one: for code that may run while a level is torn down.
    /// </summary>
    public static T? FindModule<T>()
        where T : class, IModule => (T?)(_modules.GetModule(typeof(T)) ?? _updateableModules.GetModule(typeof(T)));

    public static bool HasModule<T>()
        where T : class, IModule => FindModule<T>() is not null;

    /// <summary>Unregisters a module and destroys it. One that is not registered is left alone.</summary>
    public static void DestroyModule(IModule? module)
    {
        if (module is null)
            Report("You are trying to destroy null module!");
        else if (_modules.UnregisterModule(module) || _updateableModules.UnregisterModule(module))
            module.ModuleDestroy();
        else
            Report($"Module {module.GetModuleId()} modules does not exist or already destroyed!");
    }

    private static void Report(string text) => ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, text);
}
