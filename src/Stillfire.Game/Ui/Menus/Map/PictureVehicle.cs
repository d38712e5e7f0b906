namespace Stillfire.Game.Ui;

/// <summary>Something in a setting's picture that comes out of the distance. It is built where it ends up.</summary>
public sealed class PictureVehicle(UiGroup group, Vector2 startPosition, float startScale, float startAlpha)
{
    private readonly Vector2 _endPosition = group.Node.AnchoredPosition;
    private float _progress = 1;

    public void PlaceAtStart() => Place(0, startAlpha);

    /// <param name="progress">0 at the start, 1 at the end, and more beyond it.</param>
    /// <param name="alpha">How much of it is seen.</param>
    public void Place(float progress, float alpha)
    {
        MoveTo(progress);
        group.Alpha = alpha;
    }

    public Sequence Arrive(float duration, Easing move, Easing fade) => Drive(1, 1, duration, move, fade);

    /// <summary>Goes to a point of its way, while it fades to how it started.</summary>
    public Sequence Leave(float progress, float duration) =>
        Drive(progress, startAlpha, duration, Ease.OutQuad, Ease.OutQuad);

    private Sequence Drive(float progress, float alpha, float duration, Easing move, Easing fade) =>
        new Sequence()
            .Then(Tween.To(() => _progress, MoveTo, progress, duration).Eased(move))
            .With(group.FadeTo(alpha, duration).Eased(fade));

    private void MoveTo(float progress)
    {
        _progress = progress;
        group.Node.AnchoredPosition = Vector2.Lerp(startPosition, _endPosition, progress);
        group.Node.LocalScale = new(Scalar.LerpUnclamped(startScale, 1, progress));
    }
}
