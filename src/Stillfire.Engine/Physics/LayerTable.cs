namespace Stillfire.Engine.Physics;

/// <summary>Which layers meet, in contacts and triggers alike. In a new world all do. Casts go by their own masks.</summary>
public static class LayerTable
{
    private static readonly LayerMask[] Apart = new LayerMask[32];

    /// <summary>Lets a layer and each of the others pass through one another.</summary>
    public static void Separate(Layer layer, LayerMask others) => Apart[layer.Index] |= others;

    public static bool Meet(Layer a, Layer b) => !Apart[a.Index].Contains(b) && !Apart[b.Index].Contains(a);

    internal static void Begin() => Array.Clear(Apart);
}
