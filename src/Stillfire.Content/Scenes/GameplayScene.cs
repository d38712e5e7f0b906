/*
 * Puts together the node tree of the gameplay scene: catalogues and settings, two cameras,
 * helpers, and the modules that run a level. Menus, map and shots are caught in out variables as
 * they are added and then passed to GameProcessModule.
 */
namespace Stillfire.Content.Scenes;

/// <summary>The lobby, the menus and one level. It is built afresh for every level.</summary>
internal static class GameplayScene
{
    /// <summary>Far above every level, so that a preview's shots meet nothing of it.</summary>
    private const float PreviewHeight = 200;

    private static readonly SlowMotionEffectSettings SlowMotionLook = new(
        Weight: 1,
        Recolor: 0.3f,
        Color.Hex(0x8CA8FF),
        Amplitude: 0.08f,
        Speed: 2.5f,
        Period: 5
    );

    /// <summary>
    /// GameProcessModule must stay after the three nodes it takes its arguments from, because the
    /// out variables are assigned in argument order. The cameras split the layers between them: the
    /// main one leaves out UI and the preview one draws nothing else.
    /// </summary>
    public static Node Build() =>
        new Node(CoreScenes.GameplaySceneName).With(
            GunCatalogue.Build(),
            OutfitCatalogue.Build(),
            SoundDesk.Build(),
            ActionSettings.Build(),
            Understudies.Build(),
            new Node("Main Camera").Carrying(new Camera { Layers = ~LayerBit.UI }, new CameraConstantWidth()),
            new Node("Preview Camera")
                .At(y: PreviewHeight)
                .Carrying(new Camera { Layers = LayerBit.UI }, new CameraUI()),
            new Node("Slow Motion").Carrying(new SlowMotionDebugTool(SlowMotionLook)),
            new Node("Static Objects").Carrying(new StaticBatchingManager()),
            new Node("Performance").Carrying(new PerformanceManager(), new QualitySettingsManager()),
            GameScreens.Build().As(out var menus),
            new Node("Map").Add(new MapModule(LevelLibrary.Resources)).As(out var map),
            new Node("Shots").Add(new ShotModule(EnemyArms.Shot)).As(out var shots),
            new Node("Game Process").Add(new GameProcessModule(menus, map, shots))
        );
}
