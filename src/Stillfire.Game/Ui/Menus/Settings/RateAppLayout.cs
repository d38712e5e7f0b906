namespace Stillfire.Game.Ui;

/// <summary>Asks for one to five stars. A high rating leads to the store's page, a low one to the feedback form.</summary>
public sealed class RateAppLayout : BaseLayout
{
    private const float StarDelay = 0.05f;
    private const float StarTime = 0.25f;

    private int _highestStar = -1;
    private Tween? _starsSeq;

    /// <summary>The number of stars that was submitted.</summary>
    public static int CurrentRate { get; private set; }

    public required Button CloseButton { get; init; }
    public required Button SubmitButton { get; init; }
    public required IReadOnlyList<Button> StarButtons { get; init; }

    /// <summary>The lit look of each star. They start with no alpha and no size.</summary>
    public required IReadOnlyList<Image> GoldStars { get; init; }

    public override void LayoutInit()
    {
        CloseButton.SetOnClick(Close);
        SubmitButton.SetOnClick(Submit);
        SubmitButton.Interactable = false;
        StarButtons.For((button, star) => button.SetOnClick(() => AnimateStars(star)));
        base.LayoutInit();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request);
        Messenger.Send<CloseRateUsLayoutMessage>();
    }

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.RATE_APP_LAYOUT, false);

    private void AnimateStars(int highestStar)
    {
        SubmitButton.Interactable = true;
        _highestStar = highestStar;
        _starsSeq?.Kill();
        var change = new Sequence().Wait(StarDelay);
        for (var i = 0; i < GoldStars.Count; i++)
        {
            var lit = i <= highestStar ? 1 : 0;
            change.With(GoldStars[i].Node.ScaleTo(lit, StarTime)).With(GoldStars[i].FadeTo(lit, StarTime));
        }
        _starsSeq = change;
    }

    private void Submit()
    {
        Close();
        if (_highestStar < Platform.Config.minRateForRealRate)
            LayoutEvents.SendSetLayoutActiveEvent(Layouts.SEND_FEEDBACK_LAYOUT, true);
        else
            Platform.Device.OpenLink(Platform.Config.androidAppURL);
        CurrentRate = _highestStar + 1;
        AnalyticsModule.TrackAppRate(CurrentRate);
    }
}
