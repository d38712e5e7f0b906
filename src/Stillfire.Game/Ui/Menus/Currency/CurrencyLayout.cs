/*
 * Starts and stops the counters along with the layout, and settles their places once, from which
 * currencies are introduced at this level.
 */
namespace Stillfire.Game.Ui;

/// <summary>Holds the three counters at the top of the screen.</summary>
public sealed class CurrencyLayout : BaseLayout, IMessageListener<UpdateShowHideGameplayHUDMessage>
{
    public required UiNode Root { get; init; }
    public required SoftCurrencyUI SoftCurrencyUI { get; init; }
    public required OutfitsCardsUI OutfitsCardsUI { get; init; }
    public required HardCurrencyUI HardCurrencyUI { get; init; }

    private CurrencyCounter[] Counters => [SoftCurrencyUI, OutfitsCardsUI, HardCurrencyUI];

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen(this);
        foreach (var counter in Counters)
            counter.ControllerInit();
        // Without gems, the cards move into the gem counter's place so that no gap is left.
        // Scaling to the screen's width is needed only when gems and cards are both on, as then
        // all three counters share the row.
        if (!HardCurrencyUI.IsOn)
            OutfitsCardsUI.Node.LocalPosition = HardCurrencyUI.Node.LocalPosition;
        else if (OutfitsCardsUI.IsOn)
            Root.LocalScale *= GameVariables.ScreenWidthScaler;
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        foreach (var counter in Counters)
            counter.ControllerDestroy();
    }

    public void OnMessage(UpdateShowHideGameplayHUDMessage message)
    {
        // The message is only a signal; the value comes from the debug switch.
        foreach (var counter in Counters)
            counter.Node.IsActive = DebugMenuLayout.IsShowHideGameplayHUD;
    }
}
