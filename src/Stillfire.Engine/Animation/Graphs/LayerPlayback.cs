namespace Stillfire.Engine.Animation;

/// <summary>Where one animator is in one layer of its graph.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer, ParameterValues parameters)
{
    private Pose _pose = Pose.Bind;
    private float _played;
    private float _announced;
    private float _fade;

    // A fade comes from a clip that plays on or, when it cut into another fade, from the pose that one had reached.
    private AnimatorState? _leaving;
    private float _leavingPlayed;
    private Pose _frozen;

    // No blend with a flip that spins on can stay smooth, so the hips close the gap that they had at the fade's start.
    private Quaternion _hipsGap;

    public AnimatorState State { get; private set; } = layer.Entry;
    public BoneMask Mask => layer.Mask;
    public float Weight { get; set; }

    private bool IsFading => _played < _fade;

    /// <summary>Takes the first transition that is open, if any.</summary>
    public void Steer(bool mayFade)
    {
        if (!TryTake(layer.FromAnyState, mayFade))
            TryTake(State.Transitions, mayFade);
    }

    public void Advance(float seconds)
    {
        _announced = _played;
        _played += seconds;
        _leavingPlayed += seconds;
    }

    /// <summary>Announces the events that the last advance passed.</summary>
    public void Announce(Node node) => State.Clip.Announce(_announced, _played, node);

    public ref readonly Pose Sample()
    {
        var pose = State.PoseAt(State.Clip.TimeAfter(_played));
        if (IsFading)
        {
            var left = 1 - Scalar.SmoothStep(_played / _fade);
            var hips = Quaternion.Identity.SlerpTo(_hipsGap, left) * pose.Rotations[(int)Bone.Hips];
            ref readonly var old = ref _leaving is { } leaving
                ? ref leaving.PoseAt(leaving.Clip.TimeAfter(_leavingPlayed))
                : ref _frozen;
            pose.BlendTo(old, left, BoneMask.All, near: _pose);
            pose.Rotations[(int)Bone.Hips] = hips;
        }
        _pose = pose;
        return ref _pose;
    }

    private bool TryTake(List<Transition> transitions, bool mayFade)
    {
        foreach (var transition in transitions)
        {
            if (_played < transition.ExitTime || !parameters.TryMeet(transition.Conditions))
                continue;
            if (transition.Target != State || !State.Clip.Loops)
                Enter(transition.Target, mayFade ? transition.Fade : 0);
            return true;
        }
        return false;
    }

    private void Enter(AnimatorState state, float fade)
    {
        // A layer without weight has not been sampled lately.
        Sample();
        (_leaving, _leavingPlayed, _frozen) = (IsFading ? null : State, _played, _pose);
        (State, _played, _fade) = (state, 0, fade);
        _hipsGap = _pose.Rotations[(int)Bone.Hips] * state.PoseAt(0).Rotations[(int)Bone.Hips].Inverted;
    }
}
