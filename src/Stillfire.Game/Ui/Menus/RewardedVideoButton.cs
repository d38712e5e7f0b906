namespace Stillfire.Game.Ui;

/// <summary>Offers a rewarded video: it shows whether one is ready, and pays only for one watched to its end.</summary>
public sealed class RewardedVideoButton : UiComponent
{
    private const float PollInterval = 0.1f;

    private Action? _onClickListener;
    private string _rewardedAdId = "";

    public required Button Button { get; init; }
    public required IReadOnlyList<LoadAnimator> Animators { get; init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    /// <summary>Sets the placement, and what a click does. The listener is the one to call <see cref="ShowRewarded"/>.</summary>
    public void SetRewardedListener(string rewardedId, Action listener) =>
        (_rewardedAdId, _onClickListener) = (rewardedId, listener);

    /// <summary>The usual listener: whatever is to be noted of the click, its sound, and then the video.</summary>
    public void SetReward(string rewardedId, Action reward, Action? onClick = null) =>
        SetRewardedListener(
            rewardedId,
            () =>
            {
                onClick?.Invoke();
                SoundModule.Instance?.PlayButtonClick();
                ShowRewarded(reward);
            }
        );

    /// <summary>Tells the publisher that the player has been shown this offer.</summary>
    public void ReportOffer() => Platform.Publisher.TrackRewardedOffer(_rewardedAdId);

    /// <summary>Does nothing at all when no video is ready.</summary>
    public void ShowRewarded(Action? onComplete)
    {
        if (!Platform.Publisher.IsRewardedAvailable(_rewardedAdId))
            return;
        Platform.Publisher.ShowRewarded(
            _rewardedAdId,
            isEarned =>
            {
                if (isEarned)
                    onComplete?.Invoke();
            }
        );
    }

    protected override void OnEnable()
    {
        Button.SetOnClick(() => _onClickListener?.Invoke());
        StartRoutine(PollAvailability());
    }

    protected override void OnDisable()
    {
        Button.ClearListeners();
        StopRoutines();
    }

    private IEnumerable<Wait> PollAvailability()
    {
        while (true)
        {
            var isReady = _rewardedAdId != "" && Platform.Publisher.IsRewardedAvailable(_rewardedAdId);
            for (var i = 0; i < Animators.Count; i++)
                Animators[i].IsLoad = isReady;
            yield return Wait.RealSeconds(PollInterval);
        }
    }
}
