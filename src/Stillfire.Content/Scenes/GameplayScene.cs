namespace Stillfire.Content.Scenes;

/// <summary>The lobby, the menus and one level. It is built afresh for every level.</summary>
internal static class GameplayScene
{
    private static readonly SlowMotionEffectSettings SlowMotionLook = new(
        Weight: 1,
        Recolor: 0.45f,
        Color.Hex(0x8CA8FF),
        Amplitude: 0.08f,
        Speed: 2.5f,
        Period: 5
    );

    public static Node Build() =>
        new Node(CoreScenes.GameplaySceneName).With(
            GunCatalogue.Build(),
            OutfitCatalogue.Build(),
            SoundDesk.Build(),
            ActionSettings.Build(),
            new Node("Main Camera").Carrying(new Camera()),
            new Node("Slow Motion").Carrying(new SlowMotionDebugTool(SlowMotionLook)),
            new Node("Static Objects").Carrying(new StaticBatchingManager()),
            new Node("Performance").Carrying(new PerformanceManager(), new QualitySettingsManager())
        );
}
