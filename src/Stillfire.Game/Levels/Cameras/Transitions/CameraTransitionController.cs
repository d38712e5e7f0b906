/*
 * Blends two live cameras into one pose. ActivateTransition stores both and starts a real-time
 * tween that only writes _blend; ControllerUpdate then updates both cameras and mixes their poses
 * by that weight, leaving position and rotation to the subclass's Blend. The caller learns of the
 * end through onComplete.
 */
namespace Stillfire.Game.Levels;

/// <summary>Keeps two controllers running and blends from the one's live pose to the other's, on real time.</summary>
public abstract class CameraTransitionController(float duration, Ease easing) : CameraController
{
    private CameraController? _previousController;
    private float _blend;

    public CameraController? NextController { get; private set; }

    public void ActivateTransition(CameraController previous, CameraController next, Action onComplete)
    {
        (_previousController, NextController) = (previous, next);
        (CameraPosition, CameraRotation, CameraFov) = (
            previous.CameraPosition,
            previous.CameraRotation,
            previous.CameraFov
        );
        Tween.Value(0, 1, duration, t => _blend = t).Eased(easing).OnRealTime().OnComplete(onComplete);
    }

    public override void ControllerUpdate()
    {
        if (_previousController is not { } previous || NextController is not { } next)
            return;
        // Both go first, so that the blend mixes this frame's poses and not the last one's.
        previous.ControllerUpdate();
        next.ControllerUpdate();
        Blend(previous, next, _blend);
        CameraFov = Scalar.Lerp(previous.CameraFov, next.CameraFov, _blend);
    }

    /// <summary>Sets the position and the rotation.</summary>
    protected abstract void Blend(CameraController previous, CameraController next, float t);
}
