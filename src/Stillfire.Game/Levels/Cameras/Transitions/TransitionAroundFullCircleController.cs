/*
 * Splits each camera's rotation into a look at the player and a turn away from that look, and
 * blends only the turn. Once Deactivate has been called, updates do nothing, so the pose freezes
 * and the two cameras beneath are no longer updated from here.
 */
namespace Stillfire.Game.Levels;

/// <summary>Swings round the player and stays turned towards him all the way. Overtaken, it stops where it is.</summary>
public sealed class TransitionAroundFullCircleController(float duration, Ease easing)
    : TransitionAroundController(duration, easing)
{
    private bool _isStopped;

    public override void Deactivate() => _isStopped = true;

    public override void ControllerUpdate()
    {
        if (!_isStopped)
            base.ControllerUpdate();
    }

    protected override void Blend(CameraController previous, CameraController next, float t)
    {
        // It must come first: the look below starts from the position this sets. The rotation it
        // sets is replaced.
        base.Blend(previous, next, t);
        CameraRotation = TurnFromPlayer(previous).SlerpTo(TurnFromPlayer(next), t) * LookAtPlayer(CameraPosition);
    }

    /// <summary>
    /// Multiplying this by the look gives back the camera's own rotation, so the blend meets both
    /// cameras exactly at its ends.
    /// </summary>
    private Quaternion TurnFromPlayer(CameraController camera) =>
        camera.CameraRotation * LookAtPlayer(camera.CameraPosition).Inverted;

    private Quaternion LookAtPlayer(Vector3 from) => Quaternion.Look(Player.Position - from);
}
