namespace Stillfire.Engine.Animation;

/// <summary>A clip, and the ways out of it in the order in which they are tried.</summary>
public sealed class AnimatorState(PoseClip clip)
{
    // All the figures of a graph share its states, and those that entered one in the same frame stand alike in it: the
    // last pose is kept for the next figure to ask at the same time. A world runs on one thread.
    private bool _hasSampled;
    private int _sampledAt;
    private Pose _sampled;

    public PoseClip Clip => clip;
    public List<Transition> Transitions { get; } = [];

    /// <summary>The clip's pose at a time in it.</summary>
    internal ref readonly Pose PoseAt(float time)
    {
        var bits = BitConverter.SingleToInt32Bits(time);
        if (!_hasSampled || bits != _sampledAt)
            (_sampled, _sampledAt, _hasSampled) = (clip.PoseAt(time), bits, true);
        return ref _sampled;
    }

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
