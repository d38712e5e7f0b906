/*
 * Lerps position and rotation by the same weight, with no regard to the player, so the path may
 * pass through him if he stands between the cameras.
 */
namespace Stillfire.Game.Levels;

/// <summary>Takes the straight line between two cameras.</summary>
public sealed class TransitionStraightController(float duration, Ease easing)
    : CameraTransitionController(duration, easing)
{
    protected override void Blend(CameraController previous, CameraController next, float t)
    {
        CameraPosition = previous.CameraPosition.LerpTo(next.CameraPosition, t);
        CameraRotation = previous.CameraRotation.LerpTo(next.CameraRotation, t);
    }
}
