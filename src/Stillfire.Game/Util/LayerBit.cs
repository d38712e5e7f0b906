/*
 * Takes each mask from the layer of the same name in LayerIndex, so the layer numbers are written
 * down in one place and a renumbered layer carries its mask along. A new layer needs its number
 * there first, then a mask here.
 */
namespace Stillfire.Game.Util;

/// <summary>
/// The mask of each layer of <see cref="LayerIndex"/>, for queries and cameras. Join them with <c>|</c>.
/// </summary>
public static class LayerBit
{
    /// <summary>
    /// Worked out on each read; nothing is stored, so no order of initialisation matters between
    /// the two classes.
    /// </summary>
    public static LayerMask Default => LayerIndex.Default.Mask;
    public static LayerMask TransparentFX => LayerIndex.TransparentFX.Mask;
    public static LayerMask IgnoreRaycast => LayerIndex.IgnoreRaycast.Mask;
    public static LayerMask Water => LayerIndex.Water.Mask;
    public static LayerMask UI => LayerIndex.UI.Mask;
    public static LayerMask Environment => LayerIndex.Environment.Mask;
    public static LayerMask Player => LayerIndex.Player.Mask;
    public static LayerMask Enemy => LayerIndex.Enemy.Mask;
    public static LayerMask Bomb => LayerIndex.Bomb.Mask;
    public static LayerMask Car => LayerIndex.Car.Mask;
    public static LayerMask Collectible => LayerIndex.Collectible.Mask;
    public static LayerMask ShootThrough => LayerIndex.ShootThrough.Mask;
    public static LayerMask ShootThroughWithHitParticles => LayerIndex.ShootThroughWithHitParticles.Mask;
    public static LayerMask HUD3D => LayerIndex.HUD3D.Mask;
}
