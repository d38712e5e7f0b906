/*
 * Gives each layer its number, 0 to 13, with no number used twice. LayerBit derives its masks from
 * these, and LayerRules names the layers it separates by them, so a change of number reaches both.
 */
namespace Stillfire.Game.Util;

/// <summary>The game's layers. <see cref="LayerBit"/> has the mask of each.</summary>
public static class LayerIndex
{
    public static Layer Default => new(0);
    public static Layer TransparentFX => new(1);
    public static Layer IgnoreRaycast => new(2);
    public static Layer Water => new(3);
    public static Layer UI => new(4);
    public static Layer Environment => new(5);
    public static Layer Player => new(6);
    public static Layer Enemy => new(7);
    public static Layer Bomb => new(8);
    public static Layer Car => new(9);
    public static Layer Collectible => new(10);
    public static Layer ShootThrough => new(11);
    public static Layer ShootThroughWithHitParticles => new(12);
    public static Layer HUD3D => new(13);
}
