namespace Stillfire.Game.Ui;

/// <summary>
/// The logo and the loading bar. One stands in the loader scene; its twin in the gameplay scene carries the bar on,
/// fades away, and is not seen again.
/// </summary>
public sealed class LoaderLayout : BaseLayout
{
    private const float SmoothTime = 1;
    private const float CloseDelay = 0.2f;
    private const float LogoEndAlpha = 0.75f;
    private const float LogoGrowth = 0.2f;

    private static float _progress;
    private static float _progressTarget;
    private static float _progressVelocity;
    private static bool _isLayoutInit;

    public required Image GameLogoImage { get; init; }
    public required Slider LoaderSlider { get; init; }

    /// <summary>The bar follows smoothly, and never goes back.</summary>
    public static void SetProgress(float value) =>
        _progressTarget = _progressTarget < value ? value : MathF.Min(_progressTarget, 1);

    public override void LayoutInit()
    {
        base.LayoutInit();
        if (_isLayoutInit)
        {
            Node.IsActive = false;
            return;
        }
        UpdateView();
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.LOADER_LAYOUT, false);
        _isLayoutInit = true;
    }

    protected override void OnTransitionOut(Action<bool> request) =>
        Tween.After(CloseDelay, () => base.OnTransitionOut(request)).LinkedTo(this);

    protected override void OnUpdate()
    {
        // Fading out doubles the target, so that the bar runs to its end.
        var target = _progressTarget * (2 - LayoutGroup.Alpha);
        _progress = Scalar.SmoothDamp(_progress, target, ref _progressVelocity, SmoothTime, Clock.RealDeltaTime);
        UpdateView();
    }

    private void UpdateView()
    {
        LoaderSlider.Value = _progress;
        GameLogoImage.Alpha = Scalar.LerpUnclamped(1, LogoEndAlpha, _progress);
        GameLogoImage.Node.LocalScale = new(1 + LogoGrowth * _progress);
    }
}
