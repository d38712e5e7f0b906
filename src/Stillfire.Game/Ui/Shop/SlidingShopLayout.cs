namespace Stillfire.Game.Ui;

/// <summary>A shop that follows a level: a panel that slides up from below the screen and then lays out its wares.</summary>
/// <param name="layoutName">The name under which it is registered.</param>
/// <param name="interstitial">The placement of the advertisement that may come before it.</param>
public abstract class SlidingShopLayout(string layoutName, string interstitial) : BaseLayout
{
    private const float OverlayFadeDuration = 0.5f;
    private const float NewCaptionScale = 1.05f;

    private Sequence? _openCloseSeq;

    public required UiNode Slider { get; init; }

    /// <summary>A child of the slider, which moves against it and so keeps its place on the screen.</summary>
    public required UiGroup BackOverlay { get; init; }

    public required Button CloseShopButton { get; init; }
    public required Label CloseShopText { get; init; }
    public float TransitionInDuration { get; init; } = 0.5f;
    public Easing TransitionInAnimationCurve { get; init; } = Ease.OutCubic;
    public float TransitionOutDuration { get; init; } = 0.35f;
    public Easing TransitionOutAnimationCurve { get; init; } = Ease.InCubic;
    public float ShowItemsDelay { get; init; } = 0.5f;

    protected static DataModule Data => DataModule.Instance;

    /// <summary>How far it slides, which is as high as its panel reaches on the screen.</summary>
    protected abstract float SlideDistance { get; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        BackOverlay.Node.IsActive = Platform.Config.GunShopBackOverlay;
        CloseShopButton.SetOnClick(() =>
        {
            SoundModule.Instance?.PlayButtonClick();
            Close();
        });
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        CloseShopButton.ClearListeners();
    }

    protected abstract void ShowItems();

    protected override void OnTransitionIn()
    {
        (Slider.AnchoredY, BackOverlay.Node.AnchoredY, BackOverlay.Alpha) = (-SlideDistance, SlideDistance, 0);
        Slide(0, overlayAlpha: 1, TransitionInDuration, TransitionInAnimationCurve).At(ShowItemsDelay, ShowItems);
        LayoutGroup.SetTakesInput(true);
        SoundModule.Instance?.PlayStoreOpen();
        Messenger.Send(new OpenShopMessage { CoveredShare = SlideDistance / Canvas.Height });
        AdsUtil.TryShowInterstitial(interstitial);
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        LayoutIsActive = false;
        Slide(-SlideDistance, overlayAlpha: 0, TransitionOutDuration, TransitionOutAnimationCurve)
            .OnComplete(() => request(true));
        LayoutGroup.SetTakesInput(false);
    }

    protected void Close() => LayoutEvents.SendSetLayoutActiveEvent(layoutName, false);

    /// <summary>After a second, shrinks the close caption away and brings it back with other words.</summary>
    protected Sequence ChangeCloseCaption(string caption) =>
        new Sequence()
            .Wait(1)
            .Then(CloseShopText.Node.ScaleTo(0, 0.5f).Eased(Ease.InBack))
            .Call(() => CloseShopText.Text = caption)
            .Then(CloseShopText.Node.ScaleTo(NewCaptionScale, 0.5f).Eased(Ease.OutBack))
            .With(CloseShopText.FadeTo(0.8f, 0.5f))
            .LinkedTo(CloseShopText);

    protected Sequence WobbleCloseCaption() => CloseShopText.Node.Wobble(NewCaptionScale, 0.8f, Ease.OutExpo);

    private Sequence Slide(float y, float overlayAlpha, float duration, Easing curve)
    {
        _openCloseSeq?.Kill();
        return _openCloseSeq = new Sequence()
            .Then(Slider.SlideYTo(y, duration).Eased(curve))
            .With(BackOverlay.Node.SlideYTo(-y, duration).Eased(curve))
            .With(BackOverlay.FadeTo(overlayAlpha, OverlayFadeDuration))
            .OnRealTime()
            .LinkedTo(this);
    }
}
