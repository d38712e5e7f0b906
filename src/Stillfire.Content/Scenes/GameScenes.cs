namespace Stillfire.Content.Scenes;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    /// <summary>The scene that the application starts in.</summary>
    public const string First = "Loader";

    public static IReadOnlyDictionary<string, Template<Node>> All(bool debugPanels) =>
        new Dictionary<string, Template<Node>> { [First] = () => new(First), ["Gameplay"] = () => new("Gameplay") };
}
