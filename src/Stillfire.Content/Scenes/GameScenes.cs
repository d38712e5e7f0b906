/*
 * Ties each scene's name to the function that builds its node tree.
 */
namespace Stillfire.Content.Scenes;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    /// <summary>The scene that the application starts in.</summary>
    public const string First = CoreScenes.SplashSceneName;

    /// <summary>
    /// The values are functions, so asking for the dictionary builds no scene. Debug panels join
    /// the gameplay tree on each call.
    /// </summary>
    public static IReadOnlyDictionary<string, Template<Node>> All(bool debugPanels) =>
        new Dictionary<string, Template<Node>>
        {
            [CoreScenes.SplashSceneName] = LoaderScene.Build,
            [CoreScenes.GameplaySceneName] = debugPanels
                ? () => GameplayScene.Build().With(DebugPanels.Build())
                : GameplayScene.Build,
        };
}
