namespace Stillfire.Engine.Animation;

/// <summary>One animator's values of its graph's parameters.</summary>
internal sealed class ParameterValues(AnimatorGraph graph)
{
    private readonly Dictionary<string, int> _values = graph.Parameters.Keys.ToDictionary(name => name, _ => 0);
    private int _triggersSet;

    public int this[string name, ParameterKind kind]
    {
        get =>
            graph.Has(name, kind)
                ? _values[name]
                : throw new ArgumentException($"The animator has no {kind} parameter \"{name}\".", nameof(name));
        set
        {
            var before = this[name, kind];
            _values[name] = value;
            if (kind == ParameterKind.Trigger)
                _triggersSet += value - before;
        }
    }

    /// <summary>Whether all the conditions hold; if so, their triggers are used up.</summary>
    public bool TryMeet(Condition[] conditions)
    {
        foreach (var (name, kind, value) in conditions)
        {
            // A horde asks about dozens of triggers every frame, and nearly always none is set.
            if ((kind == ParameterKind.Trigger && _triggersSet == 0) || _values[name] != value)
                return false;
        }
        foreach (var (name, kind, _) in conditions)
        {
            if (kind == ParameterKind.Trigger)
                this[name, kind] = 0;
        }
        return true;
    }
}
