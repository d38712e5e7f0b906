using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The sheet of guns that rises over the lobby, and leaves the hero in view above it.</summary>
public static class WeaponInventoryScreen
{
    private const float Height = WeaponInventoryLayout.SheetHeight;

    /// <summary>The panel's sides and foot lie beyond the screen.</summary>
    private const float Overhang = 120;

    public static WeaponInventoryLayout Build()
    {
        (Button Button, GunCategory? Category)[] tabs =
        [
            (Tab("ALL"), null),
            (Tab("PISTOLS"), GunCategory.Pistol),
            (Tab("RIFLES"), GunCategory.Rifle),
            (Tab("SMGS"), GunCategory.SubMachineGun),
            (Tab("SHOTGUNS"), GunCategory.Shotgun),
        ];
        return Page(Layouts.WEAPON_INVENTORY_LAYOUT)
            .Inactive()
            .With(
                Page("Outside").Add(new Button()).As(out var outside),
                Holder(Canvas.Width, Height)
                    .Pivoted(0.5f, 0)
                    .AtBottom(0)
                    .With(
                        Panel(0, 0).Filling(-Overhang, -Overhang, -Overhang, Skins.Bleed),
                        Headline("GUNS", Theme.TitleText, 600).Graded(Theme.IceText).AtTop(122),
                        IconButton(Icons.ArrowLeft, Theme.Blue, 132)
                            .Named("Back")
                            .AtTopLeft(Theme.Margin + 66, 122)
                            .As(out var back),
                        Row(12).AtTop(272).With([.. tabs.Select(tab => tab.Button)]),
                        ScrollList(Axis.X, Canvas.Width, 930, out var cards, spacing: 8)
                            .AtBottom(465)
                            .Grouped(out var listGroup)
                            .As(out var list)
                    )
                    .As(out var sheet),
                GunUpgradeScreen.InInventory().As(out var upgrade)
            )
            .Add(
                new WeaponInventoryLayout
                {
                    Sheet = sheet,
                    BackButton = back,
                    Back2Button = outside,
                    Tabs = tabs,
                    ScrollView = list,
                    WeaponList = listGroup,
                    WeaponListParent = cards,
                    ItemTemplate = WeaponCard.Build,
                    UpgradeWeaponPanel = upgrade,
                }
            );
    }

    /// <summary>As wide as its caption needs, so that all five keep the same lettering.</summary>
    private static Button Tab(string caption)
    {
        var label = Text(caption, Theme.SmallText);
        return TabButton(label.TextWidth + 82, 124, label).Named(caption);
    }
}
