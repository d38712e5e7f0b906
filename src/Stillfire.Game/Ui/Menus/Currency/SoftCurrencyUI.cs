/*
 * Takes the coin balance once at the start and then follows messages that count it or send pieces
 * flying.
 */
namespace Stillfire.Game.Ui;

/// <summary>The coin counter. On the first level it is hidden until the win.</summary>
public sealed class SoftCurrencyUI(CounterView view)
    : CurrencyCounter(view),
        IMessageListener<ShowSoftCurrencyAddMessage>,
        IMessageListener<ShowSoftCurrencyFlightMessage>
{
    public override void ControllerInit()
    {
        // IsOn is not overridden and stays true, so LevelCompleteMessage can fade in a counter
        // that starts hidden here at level index 0.
        Init(Currency.SoftCurrency, isShown: GameLogicUtil.GetGameSessionData().CurrentLevelIndex > 0);
        LinkToShop(OffersBlockType.Soft);
        Listen<ShowSoftCurrencyAddMessage>(this);
        Listen<ShowSoftCurrencyFlightMessage>(this);
    }

    public void OnMessage(ShowSoftCurrencyAddMessage message) => CountUp(message.Amount, message.Duration);

    public void OnMessage(ShowSoftCurrencyFlightMessage message) => Fly(message.From, message.Amount);
}
