namespace Stillfire.Game.Core;

/// <summary>Brings the application up as soon as its scene starts.</summary>
public sealed class AppModulesInit : Component
{
    protected override void OnStart()
    {
        Platform.Publisher.ReportAppLoaded();
        if (!GameMainModule.TryLaunch())
            Destroy();
    }
}
