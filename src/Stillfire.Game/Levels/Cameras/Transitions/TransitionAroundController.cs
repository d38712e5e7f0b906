/*
 * Blends the position round the player's present place, so the arc follows him as he moves, while
 * the rotation slerps independently between the two cameras and need not face him.
 */
namespace Stillfire.Game.Levels;

/// <summary>Swings round the player, so that it never cuts through him.</summary>
public class TransitionAroundController(float duration, Ease easing) : CameraTransitionController(duration, easing)
{
    protected Node Player { get; } = GameLogicUtil.GetPlayerCharacter().Node;

    protected override void Blend(CameraController previous, CameraController next, float t)
    {
        CameraPosition = VectorUtil.SlerpXZaround(previous.CameraPosition, next.CameraPosition, t, Player.Position);
        CameraRotation = previous.CameraRotation.SlerpTo(next.CameraRotation, t);
    }
}
