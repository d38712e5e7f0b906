/*
 * Takes the gem balance once at the start and then follows messages, an add counting over its
 * duration (down for a negative amount) and a flight bringing the amount in pieces.
 */
namespace Stillfire.Game.Ui;

/// <summary>The gem counter.</summary>
public sealed class HardCurrencyUI(CounterView view)
    : CurrencyCounter(view),
        IMessageListener<ShowHardCurrencyAddMessage>,
        IMessageListener<ShowHardCurrencyFlightMessage>
{
    public override bool IsOn => GameLogicUtil.HasReached(Platform.Config.startShowHardCcyAtLevel);

    public override void ControllerInit()
    {
        // Init also runs the base ControllerInit, so it comes first and is not called separately.
        Init(Currency.HardCurrency, IsOn);
        LinkToShop(OffersBlockType.Hard);
        Listen<ShowHardCurrencyAddMessage>(this);
        Listen<ShowHardCurrencyFlightMessage>(this);
    }

    public void OnMessage(ShowHardCurrencyAddMessage message) => CountUp(message.Amount, message.Duration);

    public void OnMessage(ShowHardCurrencyFlightMessage message) => Fly(message.From, message.Amount);
}
