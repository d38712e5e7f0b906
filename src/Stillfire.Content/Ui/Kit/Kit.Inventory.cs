namespace Stillfire.Content.Ui;

// The sheet that the lobby's inventories share.
public static partial class Kit
{
    /// <summary>The panel's sides and foot lie beyond the screen.</summary>
    private const float SheetOverhang = 120;

    /// <summary>A titled sheet over the lower half of the screen, with a list of cards at that height above its foot.</summary>
    public static UiNode Inventory(
        string title,
        float listY,
        float listHeight,
        out InventorySheet sheet,
        ISceneObject contents
    )
    {
        var page = Page("Inventory")
            .With(
                Page("Outside").Add(new Button()).As(out var outside),
                Holder(Canvas.Width, InventorySheet.Height)
                    .Pivoted(0.5f, 0)
                    .AtBottom(0)
                    .With(
                        Panel(0, 0).Filling(-SheetOverhang, -SheetOverhang, -SheetOverhang, Skins.Bleed),
                        Headline(title, Theme.TitleText, 600).Graded(Theme.IceText).AtTop(122),
                        IconButton(Icons.ArrowLeft, Theme.Blue, 132)
                            .Named("Back")
                            .AtTopLeft(Theme.Margin + 66, 122)
                            .As(out var back),
                        contents,
                        ScrollList(Axis.X, Canvas.Width, listHeight, out var cards, spacing: 8)
                            .AtBottom(listY)
                            .Grouped(out var listGroup)
                            .As(out var list)
                    )
                    .As(out var slider)
            );
        sheet = new(slider, back, outside, list, listGroup, cards);
        return page;
    }
}
