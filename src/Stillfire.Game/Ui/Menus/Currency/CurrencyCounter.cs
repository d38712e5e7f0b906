namespace Stillfire.Game.Ui;

/// <summary>The pieces of a counter.</summary>
/// <param name="Group">Fades the whole counter.</param>
/// <param name="Icon">Where flying pieces land.</param>
/// <param name="Text">The amount.</param>
/// <param name="PieceTemplate">One flying piece.</param>
/// <param name="PlusButton">Leads to the in-app shop.</param>
public sealed record CounterView(
    UiGroup Group,
    Image Icon,
    Label Text,
    Template<Image> PieceTemplate,
    Button? PlusButton
);

/// <summary>
/// Shows a balance. It reads it once, and is from then on told of changes by whoever makes them, so that it can lag
/// behind while coins fly. Changes that overlap add up.
/// </summary>
public abstract partial class CurrencyCounter(CounterView view)
    : BaseMonoController,
        IMessageListener<LevelCompleteMessage>,
        IMessageListener<StageProgressMessage>
{
    private const float AppearTime = 0.4f;

    /// <summary>The amount on show.</summary>
    public int Amount { get; private set; }

    /// <summary>Whether its currency has been introduced by this level.</summary>
    public virtual bool IsOn => true;

    protected static CurrencyData Currency => DataModule.Instance.Currency;

    public void UpdateText(int value) => (Amount, view.Text.Text) = (value, value.ToStringWithSpaces());

    public void OnMessage(LevelCompleteMessage message)
    {
        if (!IsOn)
            return;
        view.Group.FadeTo(1, AppearTime).OnRealTime();
        view.Group.SetTakesInput(true);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (message.IsLevelStart)
            BossIntroPanel.ClearTheWay(view.Group.Node);
    }

    protected void Init(int balance, bool isShown)
    {
        base.ControllerInit();
        Listen<LevelCompleteMessage>(this);
        Listen<StageProgressMessage>(this);
        UpdateText(balance);
        view.Group.Alpha = isShown ? 1 : 0;
        view.Group.SetTakesInput(isShown);
    }

    protected void LinkToShop(OffersBlockType block)
    {
        view.PlusButton?.Node.IsActive = IsOn && GameLogicUtil.IsInAppShopOpen();
        view.PlusButton?.SetOnClick(() =>
        {
            if (GameLogicUtil.GetGameSessionData().GameplayPhase == GameplayPhase.Game)
                return;
            SoundModule.Instance?.PlayButtonClick();
            Messenger.Send(new ShowInAppShopLayoutMessage(block));
        });
    }

    protected void CountUp(int amount, float duration)
    {
        if (duration <= 0)
            UpdateText(Amount + amount);
        else
            Tween.Value(0, 1, duration, PayerOf(amount)).OnRealTime().LinkedTo(this);
    }

    /// <summary>Given the share of an amount that has arrived so far, adds what it has not added yet.</summary>
    private Action<float> PayerOf(int amount)
    {
        var paid = 0;
        return share =>
        {
            var due = (int)Math.Round(amount * (double)share);
            if (due != paid)
                UpdateText(Amount + due - paid);
            paid = due;
        };
    }
}
