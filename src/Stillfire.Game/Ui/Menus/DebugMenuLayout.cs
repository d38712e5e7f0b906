namespace Stillfire.Game.Ui;

/// <summary>The developers' switches. The panel that once set them removes itself, so in play they keep these values.</summary>
public sealed class DebugMenuLayout : BaseLayout
{
    public static bool IsShowHideDebugGameplayHUD { get; set; } = true;
    public static bool IsShowHideGameplayHUD { get; set; } = true;

    /// <summary>The enemy, counted from 1, whose shot is forced into bullet time; 0 for none.</summary>
    public static int ShowBulletTimeOnEnemy { get; set; }
    public static bool IsOnEnemyPhysicsOptimization { get; set; } = true;
    public static bool IsOnRecolorEnemies { get; set; } = true;
    public static bool IsSimpleZombieModels { get; set; } = true;
    public static bool IsOnEnemyHeadParticles { get; set; }

    public override void LayoutInit() => Node.Destroy();

    public override void ControllerDestroy() { }
}
