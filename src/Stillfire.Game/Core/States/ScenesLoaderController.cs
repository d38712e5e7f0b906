namespace Stillfire.Game.Core;

/// <summary>Loads a scene, and calls back once it has been created and before it starts.</summary>
public sealed class ScenesLoaderController : BaseController
{
    private Action? _onLoaded;

    /// <summary>A request made while another is pending is dropped, so that a scene is never set going twice.</summary>
    public void LoadSceneByString(string name, Action onLoaded)
    {
        if (Scene.IsSwapPending)
            return;
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Starting loading scene {name}");
        Scene.Load(name);
        _onLoaded = onLoaded;
        Scene.Loaded += OnEngineSceneLoadComplete;
    }

    private void OnEngineSceneLoadComplete()
    {
        Scene.Loaded -= OnEngineSceneLoadComplete;
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Scene Loaded: {Scene.Name}");
        _onLoaded?.Invoke();
    }
}
