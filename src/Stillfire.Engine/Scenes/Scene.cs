namespace Stillfire.Engine.Scenes;

/// <summary>The nodes that are in play, and the swap from one scene to the next.</summary>
public static class Scene
{
    private static readonly List<Node> RootList = [];
    private static readonly List<(ISceneObject Target, double DueAt)> Removals = [];
    private static IReadOnlyDictionary<string, Template<Node>> _scenes = new Dictionary<string, Template<Node>>();
    private static string? _pending;

    /// <summary>A new scene has been created, and has not started yet.</summary>
    public static event Action? Loaded;

    /// <summary>The loaded scene's name; empty before the first.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>Changes with every swap, also from a scene to a fresh one of the same name.</summary>
    public static int Serial { get; private set; }

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>What the loaded scene threw while it was built or announced, which has left it incomplete.</summary>
    public static Exception? LoadFailure { get; private set; }

    public static bool IsSwapPending => _pending is not null;

    /// <summary>
    /// Whether the last frame ended with a swap. The new scene has had no update then: its camera is not placed and its
    /// figures are not posed, so it is not fit to be shown.
    /// </summary>
    public static bool IsJustLoaded { get; private set; }

    /// <summary>Asks for a swap at the frame's end; the old scene is not called again. A second request is dropped.</summary>
    public static void Load(string name)
    {
        if (!_scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        _pending ??= name;
    }

    /// <summary>Puts a freshly built tree into play with the local pose that it has: as a root, or under a parent.</summary>
    public static T Spawn<T>(T built, Node? parent = null)
        where T : ISceneObject
    {
        if (parent is null)
            built.Node.EnterScene();
        else
            parent.AddChild(built);
        return built;
    }

    /// <summary>Puts a freshly built tree into play at a place of the world. Its scale stays local.</summary>
    public static T Spawn<T>(T built, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : ISceneObject
    {
        built.Node.LocalPosition = parent?.PointToLocal(position) ?? position;
        built.Node.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Spawn(built, parent);
    }

    /// <summary>The first such component on a live node. It searches everything: keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        RootList
            .Where(root => root.IsLive)
            .Select(root => root.FindBelow<T>())
            .FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>()
        where T : class => [.. RootList.Where(root => root.IsLive).SelectMany(root => root.FindAllBelow<T>())];

    public static Node? FindNode(string name) =>
        RootList.Select(root => root.FindNode(name)).FirstOrDefault(match => match is not null);

    internal static void Begin(IReadOnlyDictionary<string, Template<Node>> scenes)
    {
        RootList.Clear();
        Removals.Clear();
        (_scenes, _pending, Name, Loaded, LoadFailure, IsJustLoaded) = (scenes, null, "", null, null, false);
    }

    internal static void End()
    {
        DestroyRoots(root => !root.OutlivesScenes);
        DestroyRoots(_ => true);
    }

    internal static void AddRoot(Node root) => RootList.Add(root);

    internal static void RemoveRoot(Node root) => RootList.Remove(root);

    internal static void Remove(ISceneObject target, float afterSeconds) =>
        Removals.Add((target, Clock.GameTime + afterSeconds));

    internal static void RemoveDestroyed()
    {
        for (var i = 0; i < Removals.Count; i++)
        {
            var (target, dueAt) = Removals[i];
            if (dueAt > Clock.GameTime && target.Exists)
                continue;
            Removals.RemoveAt(i--);
            if (target is Component component)
            {
                component.DestroyNow();
                component.Node.Detach(component);
            }
            else
            {
                target.Node.DestroyNow();
            }
        }
    }

    internal static bool SwapIfPending()
    {
        IsJustLoaded = IsSwapPending;
        if (_pending is null)
            return false;
        DestroyRoots(root => !root.OutlivesScenes);
        (Name, _pending, LoadFailure) = (_pending, null, null);
        Serial++;
        try
        {
            Spawn(_scenes[Name]());
            Loaded?.Invoke();
        }
        catch (Exception exception)
        {
            LoadFailure = exception;
            Log.Exception(exception);
        }
        Component.StartNewcomers();
        RemoveDestroyed();
        return true;
    }

    internal static void AnnouncePause(bool isPaused)
    {
        foreach (var component in FindAll<Component>())
            Log.Guard(c => c.AnnouncePause(isPaused), component);
    }

    // One at a time, since a dying node may still spawn or release others.
    private static void DestroyRoots(Predicate<Node> which)
    {
        while (RootList.Find(which) is { } root)
            root.DestroyNow();
    }
}
