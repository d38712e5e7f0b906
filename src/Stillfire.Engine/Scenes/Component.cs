namespace Stillfire.Engine.Scenes;

/// <summary>A behaviour on a node. The engine calls the callbacks that a subclass overrides.</summary>
public abstract partial class Component : ISceneObject
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;

    public Node Node => _node ?? throw NotOnANode();

    public bool Exists { get; private set; } = true;

    /// <summary>Its own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            NoteTreeChange();
            Synchronize();
        }
    } = true;

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>For a setting that changes what a search of the tree finds.</summary>
    internal void NoteTreeChange() => Node.NoteTreeChange(_node);

    /// <summary>Updates after all others, to see what they made of this frame.</summary>
    protected virtual bool UpdatesLast => false;

    /// <summary>Runs the steps at once up to their first wait. On a node that is not live they do not run.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Exists && Node.IsLive)
        {
            (_routines ??= []).Add(routine);
            routine.Start();
        }
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component off its node at the frame's end, or after that many game seconds.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.Remove(this, afterSeconds);

    /// <summary>Once, when its node is first live. The whole tree that it came with is already in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update and after everything that came with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsTick() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Catches up with its own switch and its node's state, making the callbacks that are due.</summary>
    internal void Synchronize()
    {
        if (_node is null)
            return;
        if (!_isCreated && Exists && _node.IsLive)
        {
            _isCreated = true;
            Log.Guard(static c => c.OnCreate(), this);
        }
        if (!Exists || !_node.IsLive)
            StopRoutines();

        var shouldRun = Exists && Enabled && _node.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            JoinPhases();
            Log.Guard(static c => c.OnEnable(), this);
        }
        else
        {
            LeavePhases();
            Log.Guard(static c => c.OnDisable(), this);
        }
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        Exists = false;
        Synchronize();
        if (_isCreated)
            Log.Guard(static c => c.OnDestroy(), this);
    }

    // Apart, so that the property stays small enough to be inlined.
    private InvalidOperationException NotOnANode() => new($"{GetType().Name} is not on a node yet.");

    internal void AnnouncePause(bool isPaused)
    {
        if (_isCreated && Exists)
            OnApplicationPause(isPaused);
    }
}
