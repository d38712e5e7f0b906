namespace Stillfire.Game.Util;

/// <summary>A designer's choice of easing: the curve if there is one, else the named ease.</summary>
public readonly record struct TweenerEasingData(Ease Ease, Curve? AnimationCurve = null)
{
    public T DoEase<T>(T tween)
        where T : Tween => AnimationCurve is null ? tween.Eased(Ease) : tween.Eased(AnimationCurve);
}
