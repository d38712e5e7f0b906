namespace Stillfire.Game.Enemies;

/// <summary>One shot's worth of a <see cref="HealthBar"/>: it loses its colour at once, and then drains.</summary>
public sealed class HealthBarSegment(SpriteFillController segmentFillController) : Component
{
    private const float DrainSeconds = 0.5f;

    private Tween? _fill;

    public bool IsFull => segmentFillController.GetColoredFillAmount() > 0;

    public void SetActive(bool value, bool animate)
    {
        var amount = value ? 1 : 0;
        _fill?.Kill();
        segmentFillController.SetColoredFillAmount(amount);
        if (animate)
            _fill = segmentFillController.DOAlphaFill(amount, DrainSeconds).Eased(Ease.OutQuint).OnRealTime();
        else
            segmentFillController.SetAlphaFillAmount(amount);
    }
}
