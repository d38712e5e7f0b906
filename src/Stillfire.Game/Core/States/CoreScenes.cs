namespace Stillfire.Game.Core;

/// <summary>The names of the game's two scenes.</summary>
public static class CoreScenes
{
    public const string SplashSceneName = "Loader";
    public const string GameplaySceneName = "Gameplay";
}
