namespace Stillfire.Game.Core;

/// <summary>
/// The game's states, driven by <see cref="GameStateEvents"/>. One level is one entry into the gameplay state.
/// </summary>
public sealed class GameStatesModule : BaseModule
{
    private readonly GameplaySceneState<SplashModule> _splashState = new(CoreScenes.SplashSceneName);
    private readonly GameplaySceneState<IGameplayModule> _gameplayState = new(CoreScenes.GameplaySceneName);
    private readonly FSMModule _fsmModule = GlobalManager.GetModule<FSMModule>();

    private FSMController States => field ??= _fsmModule.CreateFSMController();

    public override void ModuleInit()
    {
        base.ModuleInit();
        GameStateEvents.OnEnterSplashState += States.CreateStateAction(_splashState);
        GameStateEvents.OnEnterGameplayState += States.CreateStateAction(_gameplayState);
        GameStateEvents.OnReloadState += ForceReloadState;
    }

    public override void ModuleDestroy()
    {
        GameStateEvents.OnEnterSplashState -= States.DestroyStateAction(_splashState);
        GameStateEvents.OnEnterGameplayState -= States.DestroyStateAction(_gameplayState);
        GameStateEvents.OnReloadState -= ForceReloadState;
        _fsmModule.DestroyFSMController(States);
        base.ModuleDestroy();
    }

    /// <summary>
    /// Enters the gameplay state if the game was started in its scene; otherwise the loader does, when it is ready.
    /// </summary>
    public static void RunCurrentGameState()
    {
        if (ScenesModule.IsSceneLoaded(CoreScenes.GameplaySceneName))
            GameStateEvents.SendEnterGameplayStateEvent();
    }

    public void ForceReloadState() => States.ForceReloadState();
}
