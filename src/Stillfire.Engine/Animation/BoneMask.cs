namespace Stillfire.Engine.Animation;

/// <summary>A set of bones.</summary>
public readonly record struct BoneMask(uint Bits)
{
    public static BoneMask All => new(uint.MaxValue);

    /// <summary>The bones from one to another, both included, in the order of <see cref="Bone"/>.</summary>
    public static BoneMask Range(Bone first, Bone last) => new((2u << (int)last) - (1u << (int)first));

    public bool Contains(Bone bone) => (Bits & (1u << (int)bone)) != 0;
}
