namespace Stillfire.Engine.Scenes;

// Adding components, and finding components and nodes. A search may ask for a class or an interface.
public partial class Node
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component and returns it. On a live node it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        NoteTreeChange(this);
        component.Synchronize();
        return component;
    }

    /// <summary>Its first component of that type, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Its first component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>()
        where T : class => _components.OfType<T>();

    /// <summary>The nearest such component on it or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on it or below it, depth first, passing over children that are switched off.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActive)
                match = _children[i].FindBelow<T>(includeInactive);
        }
        return match;
    }

    /// <summary>All such components on it or below it, depth first, passing over children that are switched off.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectBelow(matches, includeInactive);
        return matches;
    }

    /// <summary>This node or the first below it that has the name, switched on or not.</summary>
    public Node? FindNode(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindNode(name);
        return match;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        NoteTreeChange(this);
    }

    private void CollectBelow<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.CollectBelow(matches, includeInactive);
        }
    }
}
