namespace Stillfire.Engine.Animation;

/// <summary>A state machine that begins in its entry state and poses the bones of its mask.</summary>
public sealed class AnimatorLayer(AnimatorState entry)
{
    public AnimatorState Entry => entry;
    public BoneMask Mask { get; init; } = BoneMask.All;

    /// <summary>
    /// The ways out of every state, tried before the state's own. One that leads to the current state starts it again,
    /// unless that state loops.
    /// </summary>
    public List<Transition> FromAnyState { get; init; } = [];

    /// <summary>Every state that can be reached, the entry first.</summary>
    public IReadOnlyList<AnimatorState> FindStates()
    {
        List<AnimatorState> states = [.. FromAnyState.Select(way => way.Target).Prepend(entry).Distinct()];
        for (var i = 0; i < states.Count; i++)
            states.AddRange([.. states[i].Transitions.Select(way => way.Target).Except(states)]);
        return states;
    }
}
