/*
 * Builds the inventory sheet from the inside out: the well with its row of outfits comes first,
 * because the page's sheet takes it as an argument and the layout keeps it as its outfit group.
 * The two card builders are passed on as templates, not called here, so the screen starts without
 * cards.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The sheet of characters and, below them, the chosen one's outfits. The hero stays in view above it.</summary>
public static class OutfitInventoryScreen
{
    public static OutfitInventoryLayout Build()
    {
        var outfits = Well(Theme.FullWidth, 370)
            .AtBottom(Theme.Margin + 185)
            .Grouped(out var group)
            .With(Row(16).As(out var row))
            .Node.Add(
                new OutfitsInventoryGroup
                {
                    Group = group,
                    ListParent = row.Node,
                    ItemTemplate = WardrobeCards.Outfit,
                }
            );
        return Page(Layouts.OUTFIT_INVENTORY_LAYOUT)
            .Inactive()
            .With(Inventory("OUTFITS", listY: 750, listHeight: 700, out var sheet, outfits))
            .Add(
                new OutfitInventoryLayout
                {
                    Sheet = sheet,
                    ItemTemplate = WardrobeCards.Character,
                    OutfitsInventoryGroup = outfits,
                }
            );
    }
}
