/*
 * Takes the card balance once at the start and then follows messages, either counting by an amount
 * or sending up to fifteen pieces.
 */
namespace Stillfire.Game.Ui;

/// <summary>The counter of outfit cards. No more cards fly than are won.</summary>
public sealed class OutfitsCardsUI(CounterView view)
    : CurrencyCounter(view),
        IMessageListener<ShowOutfitCardsAddMessage>,
        IMessageListener<ShowOutfitsCardsFlightMessage>
{
    public override bool IsOn => GameLogicUtil.HasReached(Platform.Config.outfitCardsReward_IssuingFromLevel);

    public override void ControllerInit()
    {
        Init(Currency.OutfitCards, IsOn);
        Listen<ShowOutfitCardsAddMessage>(this);
        Listen<ShowOutfitsCardsFlightMessage>(this);
    }

    public void OnMessage(ShowOutfitCardsAddMessage message) => CountUp(message.Amount, message.Duration);

    /// <summary>
    /// For 4 cards, 4 pieces fly and each adds 1. For 40, 15 fly with rounded shares, the first
    /// adding 3 and the second 2.
    /// </summary>
    public void OnMessage(ShowOutfitsCardsFlightMessage message) =>
        Fly(message.From, message.Amount, Math.Min(PiecesPerFlight, message.Amount));
}
