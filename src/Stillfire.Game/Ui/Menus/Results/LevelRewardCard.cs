namespace Stillfire.Game.Ui;

/// <summary>One of a won level's rewards, with the video that multiplies it.</summary>
public sealed class LevelRewardCard : UiComponent
{
    private const int RewardMul = 3;
    private const float ButtonHideDuration = 0.5f;
    private const float CountUpDuration = 1;

    private const float ContentRise = 35;
    private const float ImageRise = 20;
    private const float TextDrop = 35;
    private const float HintDrop = 20;
    private const float ContentScaleWithHint = 0.9f;

    /// <summary>Holds the picture, the amount and the hint.</summary>
    public required UiNode Content { get; init; }

    /// <summary>Where the flight to the counter starts.</summary>
    public required Image RewardImage { get; init; }

    public required Label RewardText { get; init; }
    public required Label HintText { get; init; }
    public required RewardedVideoButton GetXButton { get; init; }
    public required UiGroup GetXGroup { get; init; }
    public required Label GetXText { get; init; }

    /// <summary>What the level pays, before any video.</summary>
    public int Amount { get; private set; }

    /// <param name="payExtra">Pays what a video adds to <see cref="Amount"/>.</param>
    public void Init(int amount, string placement, Action<int> payExtra, Action? onClick = null)
    {
        Amount = amount;
        ShowAmount(amount);
        GetXText.Text = $"GET x{RewardMul}";
        GetXButton.SetReward(placement, () => Multiply(payExtra), onClick);
    }

    public void MakeRoomForHint()
    {
        Content.AnchoredY += ContentRise;
        RewardImage.Node.AnchoredY += ImageRise;
        RewardText.Node.AnchoredY -= TextDrop;
        HintText.Node.AnchoredY -= HintDrop;
        Content.LocalScale *= ContentScaleWithHint;
    }

    private void Multiply(Action<int> payExtra)
    {
        GetXGroup.SetTakesInput(false);
        GetXButton.Node.ScaleTo(0, ButtonHideDuration).Eased(Ease.InBack);
        Tween
            .Value(0, Amount * (RewardMul - 1), CountUpDuration, extra => ShowAmount(Amount + Scalar.RoundToInt(extra)))
            .LinkedTo(this);
        payExtra(Amount * (RewardMul - 1));
    }

    private void ShowAmount(int amount) => RewardText.Text = $"+{amount}";
}
