namespace Stillfire.Engine.Animation;

/// <summary>A correction that an <see cref="Animator"/> lays over its clips every frame.</summary>
public abstract class Rig
{
    /// <summary>From 0, the clips alone, to 1. It starts at 0.</summary>
    public float Weight
    {
        get;
        set => field = Scalar.Clamp01(value);
    }

    internal abstract void Apply(Skeleton skeleton);
}
