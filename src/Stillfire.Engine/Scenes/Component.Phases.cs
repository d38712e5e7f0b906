/*
 * Holds the queue of components that await OnStart and the rosters that the per-frame phases walk,
 * shared by all components. Synchronize calls JoinPhases, which queues a component not yet
 * started; StartNewcomers later starts it and enters it on the rosters its type needs. Each phase
 * drains the queue before and after its callbacks.
 */
using System.Reflection;

namespace Stillfire.Engine.Scenes;

// The phases of a frame, and who takes part in each. Most components override no per-frame callback and cost nothing.
public abstract partial class Component
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Roster<Component> Ticking = new();
    private static readonly Roster<Component> Updating = new();
    private static readonly Roster<Component> UpdatingLast = new();
    private static readonly Roster<Component> LateUpdating = new();
    private static readonly Dictionary<Type, Roster<Component>[]> PhasesByType = [];

    internal static void Begin()
    {
        Starting.Clear();
        foreach (var phase in new[] { Ticking, Updating, UpdatingLast, LateUpdating })
            phase.Clear();
    }

    internal static void StartNewcomers()
    {
        while (!Scene.IsSwapPending && Starting.TryDequeue(out var component))
        {
            // Disabling leaves the queue alone, so a component switched off and on before its
            // start is queued twice. One dropped here while off is queued again when next enabled.
            if (component._isStarted || !component.IsRunning || component.Node.IsBeingDestroyed)
                continue;
            // Set first, or JoinPhases would queue it again instead of adding it to its rosters.
            component._isStarted = true;
            component.JoinPhases();
            Log.Guard(static c => c.OnStart(), component);
        }
    }

    internal static void TickAll() => Run(Ticking, static c => c.OnPhysicsTick());

    internal static void UpdateAll()
    {
        Run(Updating, static c => c.OnUpdate());
        Run(UpdatingLast, static c => c.OnUpdate());
    }

    internal static void LateUpdateAll() => Run(LateUpdating, static c => c.OnLateUpdate());

    private static void Run(Roster<Component> phase, Action<Component> callback)
    {
        StartNewcomers();
        phase.ForEach(callback);
        // Starts what the callbacks have just added; its own callbacks begin with a later phase.
        StartNewcomers();
    }

    private void JoinPhases()
    {
        if (!_isStarted)
        {
            Starting.Enqueue(this);
            return;
        }
        foreach (var phase in Phases())
            phase.Add(this);
    }

    private void LeavePhases()
    {
        foreach (var phase in Phases())
            phase.Remove(this);
    }

    private Roster<Component>[] Phases()
    {
        if (PhasesByType.TryGetValue(GetType(), out var known))
            return known;
        List<Roster<Component>> phases = [];
        if (Overrides(nameof(OnPhysicsTick)))
            phases.Add(Ticking);
        if (Overrides(nameof(OnUpdate)))
            phases.Add(UpdatesLast ? UpdatingLast : Updating);
        if (Overrides(nameof(OnLateUpdate)))
            phases.Add(LateUpdating);
        // Kept per type, so the first instance's UpdatesLast decides for all later ones.
        return PhasesByType[GetType()] = [.. phases];
    }

    /// <summary>
    /// The lookup finds the most derived override, declared by Component itself only when no
    /// subclass overrides it.
    /// </summary>
    private bool Overrides(string callback) =>
        GetType().GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);
}
