namespace Stillfire.Content.Modelling;

/// <summary>Nodes that show models. One that depends on arguments is built on first use and shared by all who give an equal key.</summary>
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

    /// <summary>One that bodies bump into, and that neither taps nor bullets notice.</summary>
    public static Node Solid(string name, Model model) =>
        Showing(name, model).Carrying(BoxCollider.Around(model.Mesh.Bounds)).OnLayer(LayerIndex.IgnoreRaycast);

    /// <summary>A solid one that falls by itself as soon as it is in play.</summary>
    public static Body Loose(string name, Model model, float mass) => Solid(name, model).Add(Debris(mass));

    /// <summary>The body of a fragment: it soon stops tumbling, and no blast shoots it out of sight.</summary>
    public static Body Debris(float mass) =>
        new()
        {
            Mass = mass,
            AngularDamping = 2,
            MaxSpeed = 9,
        };

    public static T Once<T>(object key, Func<T> build)
        where T : notnull
    {
        if (!Built.TryGetValue(key, out var built))
            Built[key] = built = build();
        return (T)built;
    }
}
