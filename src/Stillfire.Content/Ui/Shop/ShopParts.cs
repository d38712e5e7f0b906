using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>What the shops have in common.</summary>
internal static class ShopParts
{
    /// <summary>How far a sliding panel reaches past the screen's sides and bottom, which hide its corners.</summary>
    private const float Overhang = 120;

    /// <summary>The layer that slides up, with its dimmer.</summary>
    public static UiNode SlidingLayer(out UiGroup overlay) => Page("Slider").With(Blocker(0.6f).Grouped(out overlay));

    /// <summary>Room along the bottom of the screen, placed by its upper edge, on a panel that begins a little below that.</summary>
    public static UiNode Counter(float height, float headroom) =>
        Holder(Canvas.Width, height)
            .Named("Counter")
            .Pivoted(0.5f, 1)
            .AtBottom(height)
            .With(Panel(0, 0).Filling(Theme.Gap / 2, -Overhang, Theme.Gap / 2, headroom));

    /// <summary>A way out that does not compete with the wares.</summary>
    public static Button QuietButton(string caption, out Label label, float width = 640) =>
        BareButton(width, 140, Text(caption, 72, width).Tinted(Theme.Pale).As(out label)).Named("Close");

    /// <summary>A card that is a button, with light behind what it shows.</summary>
    public static Button WareCard(Color color, float width, float height, float lightY, float lightSize) =>
        BareButton(
            width,
            height,
            Card(color, 0, 0).Filling(),
            Page("Light").Filling(16).Masked(32).With(Rays(Color.White, lightSize).Faded(0.55f).At(y: lightY))
        );
}
