/*
 * Assembles the splash scene from start-up components on its root, a canvas with the loading
 * screen, and both catalogues.
 */
namespace Stillfire.Content.Scenes;

/// <summary>Start-up and the loading screen.</summary>
internal static class LoaderScene
{
    public static Node Build() =>
        new Node(CoreScenes.SplashSceneName)
            .Carrying(new FPSController(), new AppModulesInit(), new LoaderController(LoaderLayout.SetProgress))
            .With(Canvas.Root("Canvas").With(LoaderScreen.Build()), GunCatalogue.Build(), OutfitCatalogue.Build());
}
