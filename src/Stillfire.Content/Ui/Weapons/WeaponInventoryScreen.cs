using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The sheet of guns that rises over the lobby, and leaves the hero in view above it.</summary>
public static class WeaponInventoryScreen
{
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
                Inventory(
                    "GUNS",
                    listY: 465,
                    listHeight: 930,
                    out var sheet,
                    Row(12).AtTop(272).With([.. tabs.Select(tab => tab.Button)])
                ),
                GunUpgradeScreen.InInventory().As(out var upgrade)
            )
            .Add(
                new WeaponInventoryLayout
                {
                    Sheet = sheet,
                    Tabs = tabs,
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
