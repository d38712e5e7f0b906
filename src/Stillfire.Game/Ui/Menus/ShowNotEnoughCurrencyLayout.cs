namespace Stillfire.Game.Ui;

/// <summary>Asks for the dialog that sells what a purchase lacks.</summary>
/// <param name="CurrencyType">The currency that is short.</param>
/// <param name="Amount">The price less the balance.</param>
/// <param name="CloseCallback">Run when the dialog closes; never, if it does not open.</param>
public readonly record struct ShowNotEnoughCurrencyLayout(
    CurrencyType CurrencyType,
    int Amount,
    Action? CloseCallback = null
) : IMessage;
