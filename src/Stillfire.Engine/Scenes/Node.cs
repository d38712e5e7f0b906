namespace Stillfire.Engine.Scenes;

/// <summary>
/// A named place in the world that carries components and other nodes. A new node is outside the scene, where nothing
/// on it runs, until it is spawned or added to a node that is inside.
/// </summary>
public partial class Node(string name = "Node") : ISceneObject
{
    // Shared as a stack, because a callback may switch other nodes while its own tree is still being told.
    private static readonly List<Component> ToSynchronize = [];

    private readonly List<Node> _children = [];
    private bool _isInScene;

    public string Name { get; set; } = name;
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public bool Exists { get; private set; } = true;

    /// <summary>Its own switch; see also <see cref="IsLive"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether it, or an ancestor, has been asked to go at this frame's end (or has gone).</summary>
    public bool IsBeingDestroyed
    {
        get => field || Parent is { IsBeingDestroyed: true };
        private set;
    }

    /// <summary>A root that stays through scene swaps.</summary>
    public bool OutlivesScenes { get; set; }

    /// <summary>Changes whenever any node gains or loses a component or a child, or any node or component is switched.</summary>
    internal static int TreeVersion { get; private set; }

    /// <summary>The <see cref="TreeVersion"/> of the last change that lay on this node or below it.</summary>
    internal int SubtreeVersion { get; private set; }

    Node ISceneObject.Node => this;

    /// <summary>Hangs a node under this one with the local pose that it has, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves it under another node, last among the children; without one it becomes a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!Exists || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor.");
        if (parent is { Exists: false })
            throw new InvalidOperationException($"\"{Name}\" cannot be put under the destroyed \"{parent.Name}\".");

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        _isInScene = parent?._isInScene ?? _isInScene;
        if (parent is not null)
            parent._children.Add(this);
        else if (_isInScene)
            Scene.AddRoot(this);

        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;
        Refresh();
    }

    /// <summary>Its place among its parent's children, which is also the order in which the UI draws.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Puts it and everything below it on a layer.</summary>
    public void SetTreeLayer(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetTreeLayer(layer);
    }

    /// <summary>Destroys it and its children at the frame's end, or after that many game seconds.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds <= 0)
            IsBeingDestroyed = true;
        Scene.Remove(this, afterSeconds);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>After it has moved to another parent, before its world pose is restored.</summary>
    protected virtual void OnParentChanged() { }

    internal void EnterScene()
    {
        if (_isInScene)
            return;
        _isInScene = true;
        Scene.AddRoot(this);
        Refresh();
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        IsBeingDestroyed = true;
        IsActive = false;
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        while (_children is [var child, ..])
            child.DestroyNow();
        Exists = false;
        // It keeps its parent, so that whoever still holds it reads the place where it ended.
        Settle();
        Unlink();
    }

    /// <summary>Notes a change of what lies on a node, which may not be on one yet.</summary>
    internal static void NoteTreeChange(Node? node)
    {
        TreeVersion++;
        for (; node is not null; node = node.Parent)
            node.SubtreeVersion = TreeVersion;
    }

    private void Unlink()
    {
        NoteTreeChange(this);
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (_isInScene)
            Scene.RemoveRoot(this);
    }

    private void Refresh()
    {
        NoteTreeChange(this);
        var first = ToSynchronize.Count;
        PassDownState();
        for (int i = first, end = ToSynchronize.Count; i < end; i++)
            ToSynchronize[i].Synchronize();
        ToSynchronize.RemoveRange(first, ToSynchronize.Count - first);
    }

    private void PassDownState()
    {
        var wasLive = IsLive;
        _isInScene = Parent?._isInScene ?? _isInScene;
        IsLive = _isInScene && Exists && IsActive && (Parent?.IsLive ?? true);
        if (IsLive != wasLive)
            ToSynchronize.AddRange(_components);
        foreach (var child in _children)
            child.PassDownState();
    }
}
