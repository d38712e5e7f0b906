namespace Stillfire.Engine.Animation;

/// <summary>
/// Poses a skeleton from a graph of clips that parameters steer, then applies its rigs. It never moves the skeleton's
/// root. Naming a parameter that the graph does not have is an error.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    private readonly ParameterValues _parameters;
    private readonly LayerPlayback[] _layers;
    private PerBone<float> _scales = Pose.Bind.Scales;
    private bool _hasAdvanced;

    public Animator(Skeleton skeleton, AnimatorGraph graph)
    {
        (Skeleton, Graph, _parameters) = (skeleton, graph, new(graph));
        _layers = [.. graph.Layers.Select(layer => new LayerPlayback(layer, _parameters))];
        _layers[0].Weight = 1;
    }

    public Skeleton Skeleton { get; }

    /// <summary>Applied after the clips, in this order.</summary>
    public List<Rig> Rigs { get; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Whether clip events go to the <see cref="IAnimationListener"/> components of its node.</summary>
    public bool FiresEvents { get; set; } = true;

    public AnimatorGraph Graph { get; }

    public int LayerCount => _layers.Length;

    /// <summary>The clip that the base layer plays or is fading into.</summary>
    public PoseClip CurrentClip => _layers[0].State.Clip;

    public void SetTrigger(string name) => _parameters[name, ParameterKind.Trigger] = 1;

    public void ResetTrigger(string name) => _parameters[name, ParameterKind.Trigger] = 0;

    public void SetBool(string name, bool value) => _parameters[name, ParameterKind.Flag] = value ? 1 : 0;

    public bool GetBool(string name) => _parameters[name, ParameterKind.Flag] != 0;

    public void SetInteger(string name, int value) => _parameters[name, ParameterKind.Number] = value;

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Scalar.Clamp01(weight);

    protected override void OnEnable()
    {
        base.OnEnable();
        ApplyPose();
    }

    private protected override void Advance(float seconds)
    {
        foreach (var layer in _layers)
        {
            // What was asked of a figure before its first frame is how it appears, not something it fades into.
            layer.Steer(mayFade: _hasAdvanced);
            layer.Advance(seconds * MathF.Max(0, Speed));
        }
        _hasAdvanced = true;

        ApplyPose();
        foreach (var rig in Rigs)
        {
            if (rig.Weight > 0)
                rig.Apply(Skeleton);
        }
        foreach (var layer in _layers)
        {
            if (FiresEvents && layer.Weight > 0)
                layer.Announce(Node);
        }
    }

    private void ApplyPose()
    {
        var pose = _layers[0].Sample();
        foreach (var layer in _layers.AsSpan(1))
        {
            if (layer.Weight > 0)
                pose.BlendTo(layer.Sample(), layer.Weight, layer.Mask, near: pose);
        }

        Skeleton.Take(pose);
        for (var i = 0; i < Skeleton.BoneCount; i++)
        {
            // A bone that no clip scales keeps whatever scale the game gave it.
            if (pose.Scales[i] != _scales[i])
                Skeleton.Bones[i].LocalScale = new(pose.Scales[i]);
        }
        _scales = pose.Scales;
    }
}
