namespace Stillfire.Game.Util;

/// <summary>The layers that pass through each other. All others meet.</summary>
public static class LayerRules
{
    public static void Apply()
    {
        LayerTable.Separate(LayerIndex.UI, LayerMask.All);
        LayerTable.Separate(LayerIndex.HUD3D, LayerMask.All);

        // A living player's colliders are enlarged for bullets to find, and would plough the fallen along from afar.
        LayerTable.Separate(LayerIndex.Player, LayerIndex.Enemy.Mask);
    }
}
