namespace Stillfire.Engine.Animation;

/// <summary>A clip, and the ways out of it in the order in which they are tried.</summary>
public sealed class AnimatorState(PoseClip clip)
{
    public PoseClip Clip => clip;
    public List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out that is open at any time.</summary>
    public AnimatorState To(AnimatorState target, float fade, params Condition[] conditions) =>
        After(0, target, fade, conditions);

    /// <summary>Adds a way out that opens after so many seconds of play.</summary>
    public AnimatorState After(float exitTime, AnimatorState target, float fade, params Condition[] conditions)
    {
        Transitions.Add(new(target, fade, conditions) { ExitTime = exitTime });
        return this;
    }

    /// <summary>Adds a way out whose fade ends together with the clip.</summary>
    public AnimatorState Then(AnimatorState target, float fade, params Condition[] conditions) =>
        After(clip.Length - fade, target, fade, conditions);
}
