/*
 * Fills the lobby's gun list by category and handles equipping and upgrading. Opening the layout
 * lists every gun at once, while a tab fades the list out, refills it and fades it in. RefillList
 * rebuilds the cards from the player's guns and wires their buttons. A click changes the shared
 * gun data or opens the upgrade panel, and the cards then reread that data in Refresh.
 */
namespace Stillfire.Game.Ui;

/// <summary>The lobby's list of the player's guns, where one is equipped and upgraded.</summary>
public sealed class WeaponInventoryLayout()
    : InventoryLayout(Layouts.WEAPON_INVENTORY_LAYOUT, "ad_interstitial_exit_guns")
{
    private const float ListFadeDuration = 0.2f;

    /// <summary>Cards further left of the selected gun than this are out of view, and wait for nothing.</summary>
    private const int CascadeLead = 3;

    private readonly List<WeaponInventoryItem> _weaponListItems = [];

    /// <summary>The tab of no category lists every gun.</summary>
    public required IReadOnlyList<(Button Button, GunCategory? Category)> Tabs { get; init; }

    public required Func<GunData, WeaponInventoryItem> ItemTemplate { get; init; }
    public required UpgradeWeaponPanel UpgradeWeaponPanel { get; init; }

    public IReadOnlyList<WeaponInventoryItem> Items => _weaponListItems;

    private static PlayerGunsData Guns => DataModule.Instance.PlayerGuns;

    public override void LayoutInit()
    {
        foreach (var (button, category) in Tabs)
            button.SetOnClick(() => SelectTab(category));
        base.LayoutInit();
    }

    protected override void OnTransitionIn()
    {
        // A tab's fade may still be running from before; left alive, it would refill the list with
        // that tab's category later on.
        Tween.KillAllOf(Sheet.ListGroup);
        // The killed fade can have stopped at any alpha.
        Sheet.ListGroup.Alpha = 1;
        SelectRequiredTabButton(null);
        RefillList(null);
        AutoScroll();
        base.OnTransitionIn();
    }

    private void AutoScroll() =>
        AutoScroll(_weaponListItems.FindLastIndex(item => item.IsEquipped), _weaponListItems.Count);

    private void SelectTab(GunCategory? category)
    {
        SoundModule.Instance?.PlayButtonClick();
        SelectRequiredTabButton(category);
        // The glide's target is an index into the cards that are about to be replaced.
        StopAutoScroll();
        // With quick taps on two tabs, just the last one gets to refill the list.
        Tween.KillAllOf(Sheet.ListGroup);
        // The cards are swapped after 0.2 seconds, when the list is invisible. Targeting is what
        // lets KillAllOf find this sequence.
        new Sequence()
            .Then(Sheet.ListGroup.FadeTo(0, ListFadeDuration).Eased(Ease.Linear))
            .Call(() => RefillList(category))
            .Then(Sheet.ListGroup.FadeTo(1, ListFadeDuration).Eased(Ease.Linear))
            .OnRealTime()
            .Targeting(Sheet.ListGroup);
    }

    private void SelectRequiredTabButton(GunCategory? category)
    {
        // The open tab can't be clicked again. A null category matches the tab that lists every
        // gun.
        foreach (var tab in Tabs)
            tab.Button.Interactable = tab.Category != category;
    }

    private void RefillList(GunCategory? category)
    {
        // The old cards go only at the frame's end, and must not be laid out meanwhile.
        _weaponListItems.ForEach(item => item.Node.Inactive().Destroy());
        _weaponListItems.Clear();

        // Counted in the whole list, as it stands when every gun is shown.
        var firstToWait = Math.Max(0, Guns.PlayerGuns.IndexOf(Guns.SelectedPlayerGun) - CascadeLead);
        var guns = Guns.PlayerGuns.Where(gun => category is null || gun.Category == category).ToList();
        foreach (var (index, gun) in guns.Index())
        {
            var item = Scene.Spawn(ItemTemplate(gun), Sheet.Cards.Node);
            // Comes before the card rises, so that its parts are already in place: the first
            // Refresh skips the animation.
            item.Refresh();
            // With the selected gun at index 7, firstToWait is 4: cards 0 to 4 rise at once, card
            // 5 waits one step and card 7 three.
            item.PlayShow(cascadeStep: Math.Max(0, index - firstToWait));
            item.EquipButton.SetOnClick(() => EquipGunClicked(gun));
            item.UpgradeButton.SetOnClick(() => UpgradeGunClicked(item));
            _weaponListItems.Add(item);
        }
    }

    private void EquipGunClicked(GunData gun)
    {
        SoundModule.Instance?.PlayButtonClick();
        SoundModule.Instance?.PlayWeaponSelected();
        // Must be set before the refresh, because each card compares its gun with this value.
        Guns.SelectedPlayerGun = gun;
        // All cards are refreshed, since the one that was equipped has to shrink back.
        _weaponListItems.ForEach(item => item.Refresh());
        AutoScroll();
    }

    private void UpgradeGunClicked(WeaponInventoryItem item)
    {
        var level = DataModule.Instance.GameSession.CurrentLevelIndex;
        AnalyticsModule.TrackUIClick(UIClickType.GUN_INVENTORY_BTN_UPGRADE, level);
        SoundModule.Instance?.PlayButtonClick();
        // An upgrade changes this gun's figures alone, so the panel gets just this card's Refresh.
        UpgradeWeaponPanel.Show(onUpgrade: item.Refresh);
    }
}
