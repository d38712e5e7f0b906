/*
 * Gives the camera back to its default gameplay controller only while the level runs, so that
 * reaching it after a win or loss changes nothing.
 */
namespace Stillfire.Game.Levels;

/// <summary>Takes the camera back behind the runner.</summary>
public sealed class ResetCameraPathWaypointTrigger : ProgressTrigger
{
    public override void OnReachedWaypointProgress()
    {
        if (DataModule.Instance.GameSession.GameplayPhase == GameplayPhase.Game)
            GlobalManager.GetModule<CameraModule>().SwitchToDefaultGameplayController();
    }
}
