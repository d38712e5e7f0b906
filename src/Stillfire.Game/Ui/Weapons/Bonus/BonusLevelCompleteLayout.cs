using static Stillfire.Game.Data.GambleRouletteSession;

namespace Stillfire.Game.Ui;

/// <summary>The screen after a bonus level: a title, and then the roulette.</summary>
public sealed class BonusLevelCompleteLayout : BaseLayout
{
    private const float Dimming = 0.85f;
    private const float RouletteDelay = 1.5f;
    private const float LeavingScale = 0.8f;

    public required UiGroup OverlayRaysGroup { get; init; }
    public required UiGroup OverlayGroup { get; init; }
    public required UiGroup TitleGroup { get; init; }
    public required UiGroup TitleText1Group { get; init; }
    public required UiGroup TitleText2Group { get; init; }
    public required BonusLevelRoulette Roulette { get; init; }

    /// <summary>Wipes to the next level. Spins that are left are given up.</summary>
    internal static void Leave() => Messenger.Send(new ShowFadeScreenMessage(Messenger.Send<LoadCurrentLevelMessage>));

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        SoundModule.Instance?.PlayLevelCompleted();
        ShowRays(Dimming);
        new Sequence()
            .PopIn(0.3f, TitleGroup)
            .PopIn(0.4f, TitleText1Group)
            .PopIn(0.5f, TitleText2Group)
            .At(1.9f, TitleGroup.PopOut(0.4f, LeavingScale))
            .At(2, TitleText1Group.PopOut(0.2f, LeavingScale, Ease.OutBack))
            .At(2.1f, TitleText2Group.PopOut(0.2f, LeavingScale, Ease.OutBack))
            .At(2.3f, Tween.Value(Dimming, 0, 0.4f, ShowRays))
            .LinkedTo(this);
        Roulette.Show(RouletteDelay, OnClaimLastPrize);
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        base.OnTransitionOut(request + (_ => Roulette.Chest?.Node.Destroy()));
        Messenger.Send<CloseLevelCompleteLayoutMessage>();
    }

    /// <summary>The plain dimmer makes up for the rays, so that the two together are always equally dark.</summary>
    private void ShowRays(float alpha) =>
        (OverlayRaysGroup.Alpha, OverlayGroup.Alpha) = (alpha, 1 - (1 - Dimming) / (1 - alpha));

    // A currency is given the time to fly to its counter.
    private void OnClaimLastPrize(RewardType type) =>
        Tween.After(type is RewardType.Gun or RewardType.Outfit ? 0.5f : 2, Leave).LinkedTo(this);
}
