namespace Stillfire.Engine.Animation;

/// <summary>A way into a state, cross-faded over some seconds and taken once all its conditions hold.</summary>
public sealed record Transition(AnimatorState Target, float Fade, params Condition[] Conditions)
{
    /// <summary>The seconds that the state being left must have played first.</summary>
    public float ExitTime { get; init; }
}
