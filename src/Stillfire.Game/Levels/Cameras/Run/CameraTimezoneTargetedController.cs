namespace Stillfire.Game.Levels;

/// <summary>A point for a camera to look at, which may move.</summary>
public interface ILookAtTargetPositionProvider
{
    Vector3 LookTargetPosition { get; }
}

/// <summary>Films a zone over the runner's shoulder, looking straight at a target.</summary>
public sealed class CameraTimezoneTargetedController(TimezoneCamSettings settings, ILookAtTargetPositionProvider target)
    : CameraTimezoneController(settings)
{
    protected override (Vector3 Offset, Quaternion Rotation) Frame(PlayerCharacter runner)
    {
        var (point, toPathFrame) = (target.LookTargetPosition, PathRotation.Inverted);
        var facing = Quaternion.Look((point - runner.Node.Position).GetXZ());
        var gaze = Quaternion.Look(point == CameraPosition ? runner.Node.Forward : point - CameraPosition);
        return (
            toPathFrame * facing * Settings.CameraPosition,
            toPathFrame * gaze * Quaternion.Euler(Settings.CameraRotation)
        );
    }
}
