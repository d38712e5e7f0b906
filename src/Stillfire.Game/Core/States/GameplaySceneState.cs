namespace Stillfire.Game.Core;

/// <summary>
/// A state that loads a scene afresh and runs the module that it finds there, until the state is left.
/// </summary>
public sealed class GameplaySceneState<TModule>(string sceneName) : FSMStateBase
    where TModule : class, IModule
{
    private ScenesLoaderController? _scenesLoader;
    private TModule? _gameModule;

    public override void StateInit() => _scenesLoader = GlobalManager.GetModule<ScenesModule>().ScenesLoader;

    public override void StateTransitionIn() => _scenesLoader?.LoadSceneByString(sceneName, StartModule);

    public override void StateTransitionOut()
    {
        GlobalManager.DestroyModule(_gameModule);
        _gameModule = null;
    }

    // Registered first, unlike other modules, so that what it creates while it initialises can look it up.
    private void StartModule()
    {
        _gameModule = Scene.Find<TModule>();
        if (_gameModule is null)
        {
            Log.Error($"The scene \"{sceneName}\" has no {typeof(TModule).Name}.");
            return;
        }
        GlobalManager.RegisterModule(_gameModule, updateable: false);
        _gameModule.ModuleInit();
    }
}
