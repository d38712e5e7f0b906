namespace Stillfire.Engine.Animation;

/// <summary>What an animator plays and when: built once and shared. Its parameters are those that its conditions name.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, ParameterKind> _parameters = [];

    /// <param name="layers">The base layer, which always has full weight, then those that are laid over it.</param>
    public AnimatorGraph(params AnimatorLayer[] layers)
    {
        Layers = layers;
        var transitions = layers.SelectMany(layer =>
            layer.FindStates().SelectMany(state => state.Transitions).Concat(layer.FromAnyState)
        );
        foreach (var (name, kind, _) in transitions.SelectMany(transition => transition.Conditions))
        {
            if (!_parameters.TryAdd(name, kind) && _parameters[name] != kind)
                throw new ArgumentException($"\"{name}\" is both a {_parameters[name]} and a {kind}.", nameof(layers));
        }
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }
    public IReadOnlyDictionary<string, ParameterKind> Parameters => _parameters;

    public IEnumerable<PoseClip> Clips =>
        Layers.SelectMany(layer => layer.FindStates()).Select(state => state.Clip).Distinct();

    public bool Has(string name, ParameterKind kind) => _parameters.TryGetValue(name, out var known) && known == kind;
}
