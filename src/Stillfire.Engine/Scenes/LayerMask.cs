/*
 * Keeps a set of layers as bits, one for each layer index.
 */
namespace Stillfire.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 3 has mask 8, so Bits of 10 (layers 1 and 3) contains it.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & layer.Mask.Bits) != 0;
}
