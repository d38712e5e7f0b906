/*
 * Press and release both go through one method, which tweens the target to the pressed or the
 * initial scale, each with its own duration and easing. One field holds the latest tween, so each
 * new one can end its predecessor.
 */
namespace Stillfire.Game.Util;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonScaleAnimator : Component, IPressHandler
{
    private Tween? _tween;

    public float PressDuration { get; init; } = 0.08f;
    public float ReleaseDuration { get; init; } = 0.15f;
    public Vector3 PressedScale { get; init; } = new(0.9f);
    public Vector3 InitialScale { get; init; } = Vector3.One;
    public TweenerEasingData PressEase { get; init; } = new(Ease.OutQuad);
    public TweenerEasingData ReleaseEase { get; init; } = new(Ease.OutBack);

    /// <summary>What is scaled; without one, its own node.</summary>
    public Node? Target { get; init; }

    public void OnPress(PointerEvent pointer) => ScaleTo(PressedScale, PressDuration, PressEase);

    public void OnRelease(PointerEvent pointer) => ScaleTo(InitialScale, ReleaseDuration, ReleaseEase);

    private void ScaleTo(Vector3 scale, float duration, TweenerEasingData ease)
    {
        // A release may come before the press tween has run out; completing that one first keeps
        // two tweens from driving the same scale.
        _tween?.Complete();
        _tween = ease.DoEase((Target ?? Node).ScaleTo(scale, duration).OnRealTime());
    }
}
