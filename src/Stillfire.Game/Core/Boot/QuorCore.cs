namespace Stillfire.Game.Core;

/// <summary>Brings the core modules up in their order, and drives them.</summary>
public static class QuorCore
{
    /// <summary>A module that throws ends the start-up: those after it are never created.</summary>
    public static void CoreInit()
    {
        GlobalManager.ModuleInit();
        GlobalManager.CreateModule<LoggerModule>(updateable: false);
        GlobalManager.CreateEngineModule<WaiterModule>(GameMainModule.NodeName, updateable: false);
        GlobalManager.CreateModule<InputModule>(updateable: true);
        GlobalManager.CreateModule<EngineLoaderModule>(updateable: false);
        GlobalManager.CreateModule<FSMModule>(updateable: false);
        GlobalManager.CreateModule<ScenesModule>(updateable: false);
        GlobalManager.AddModule(new DataModule(), updateable: true);
    }

    public static void CoreUpdate() => GlobalManager.ModuleUpdate();

    public static void CoreDestroy() => GlobalManager.ModuleDestroy();
}
