namespace Stillfire.Game.Core;

/// <summary>Asks the soft-currency counter to count on by an amount, over that many seconds.</summary>
public readonly record struct ShowSoftCurrencyAddMessage(int Amount, float Duration) : IMessage;

/// <summary>Asks the hard-currency counter to count on by an amount, over that many seconds.</summary>
public readonly record struct ShowHardCurrencyAddMessage(int Amount, float Duration) : IMessage;

/// <summary>Asks the outfit-cards counter to count on by an amount, over that many seconds.</summary>
public readonly record struct ShowOutfitCardsAddMessage(int Amount, float Duration) : IMessage;

/// <summary>Asks for icons to fly from a node into the soft-currency counter.</summary>
public readonly record struct ShowSoftCurrencyFlightMessage(Node From, int Amount) : IMessage;

/// <summary>Asks for icons to fly from a node into the hard-currency counter.</summary>
public readonly record struct ShowHardCurrencyFlightMessage(Node From, int Amount) : IMessage;

/// <summary>Asks for icons to fly from a node into the outfit-cards counter.</summary>
public readonly record struct ShowOutfitsCardsFlightMessage(Node From, int Amount) : IMessage;

/// <summary>Whether the daily bonus can be claimed.</summary>
public readonly record struct UpdateBonusDailyOfferStateMessage(bool IsActive) : IMessage;

/// <summary>How long it is until the next daily bonus.</summary>
public readonly record struct UpdateBonusDailyOfferTimerMessage(TimeSpan TimeLeft) : IMessage;
