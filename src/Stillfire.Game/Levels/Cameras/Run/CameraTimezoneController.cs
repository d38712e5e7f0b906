namespace Stillfire.Game.Levels;

/// <summary>Films a zone from a fixed place beside the runner.</summary>
public class CameraTimezoneController(TimezoneCamSettings settings) : CameraRailController
{
    protected TimezoneCamSettings Settings => settings;

    // Twice, since a camera that looks at a target needs to know where it stands first.
    public override void TransitionStarted()
    {
        CameraFov = settings.Fov;
        Step(instant: true);
        Step(instant: true);
    }

    public override void TransitionFinished() => PlayerCharacter.Instance?.HideHead = settings.HideHeadForFps;

    public override void Deactivate() => PlayerCharacter.Instance?.HideHead = false;

    protected override (Vector3 Offset, Quaternion Rotation) Frame(PlayerCharacter runner) =>
        (settings.CameraPosition, Quaternion.Euler(settings.CameraRotation));
}
