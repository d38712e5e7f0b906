namespace Stillfire.Content.Props;

/// <summary>Models that depend on arguments. Each is built on first use and shared by all who give an equal key.</summary>
public static class Modelled
{
    private static readonly Dictionary<object, object> Built = [];

    /// <summary>A node that shows a model which stays vivid in slow motion, as targets do.</summary>
    public static Node Figure<TKey>(string name, TKey key, Action<MeshBuilder> model) =>
        Showing(name, Once((name, key), () => MeshBuilder.Figure(model)));

    /// <inheritdoc cref="Figure{TKey}"/>
    public static Node Figure(string name, Action<MeshBuilder> model) => Figure(name, 0, model);

    /// <summary>A node that shows a model which belongs to the surroundings.</summary>
    public static Node Scenery<TKey>(string name, TKey key, Action<MeshBuilder> model) =>
        Showing(name, Once((name, key), () => MeshBuilder.Scenery(model)));

    /// <inheritdoc cref="Scenery{TKey}"/>
    public static Node Scenery(string name, Action<MeshBuilder> model) => Scenery(name, 0, model);

    public static Node Showing(string name, Model model) => new Node(name).Carrying(new MeshRenderer(model));

    public static T Once<T>(object key, Func<T> build)
        where T : notnull
    {
        if (!Built.TryGetValue(key, out var built))
            Built[key] = built = build();
        return (T)built;
    }
}
