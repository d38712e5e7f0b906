namespace Stillfire.Game.Ui;

/// <summary>The lobby's list of the player's guns, where one is equipped and upgraded.</summary>
public sealed partial class WeaponInventoryLayout : BaseLayout
{
    /// <summary>How far the sheet sinks when it closes.</summary>
    public const float SheetHeight = 1270;

    private const float TransitionInDuration = 0.45f;
    private const float TransitionOutDuration = 0.3f;
    private const float ListFadeDuration = 0.2f;

    /// <summary>Cards further left of the selected gun than this are out of view, and wait for nothing.</summary>
    private const int CascadeLead = 3;

    private readonly List<WeaponInventoryItem> _weaponListItems = [];

    public required UiNode Sheet { get; init; }
    public required Button BackButton { get; init; }

    /// <summary>All of the screen that the sheet leaves free.</summary>
    public required Button Back2Button { get; init; }

    /// <summary>The tab of no category lists every gun.</summary>
    public required IReadOnlyList<(Button Button, GunCategory? Category)> Tabs { get; init; }

    public required UiGroup WeaponList { get; init; }
    public required StackGroup WeaponListParent { get; init; }
    public required Func<GunData, WeaponInventoryItem> ItemTemplate { get; init; }
    public required UpgradeWeaponPanel UpgradeWeaponPanel { get; init; }

    public IReadOnlyList<WeaponInventoryItem> Items => _weaponListItems;

    private static PlayerGunsData Guns => DataModule.Instance.PlayerGuns;

    public override void LayoutInit()
    {
        BackButton.SetOnClick(Hide);
        BackButton.Clicked += () => SoundModule.Instance?.PlayButtonClick();
        Back2Button.SetOnClick(Hide);
        foreach (var (button, category) in Tabs)
            button.SetOnClick(() => SelectTab(category));
        ScrollView.Wheeled += StopAutoScroll;
        base.LayoutInit();
    }

    protected override void OnTransitionIn()
    {
        Tween.KillAllOf(WeaponList);
        WeaponList.Alpha = 1;
        SelectRequiredTabButton(null);
        RefillList(null);
        AutoScroll();

        LayoutIsActive = true;
        Sheet.AnchoredY = -SheetHeight;
        Slide(0, TransitionInDuration, Ease.OutCubic);
        Messenger.Send<OpenInventoryLayoutMessage>();
    }

    protected override void OnTransitionOut(Action<bool> request)
    {
        LayoutIsActive = false;
        Slide(-SheetHeight, TransitionOutDuration, Ease.InCubic).OnComplete(() => request(true));
        Messenger.Send<CloseInventoryLayoutMessage>();
    }

    private static void Hide()
    {
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.WEAPON_INVENTORY_LAYOUT, false);
        AdsUtil.TryShowInterstitial("ad_interstitial_exit_guns");
    }

    private Tween Slide(float y, float duration, Ease ease)
    {
        Tween.KillAllOf(Sheet);
        return Sheet.SlideYTo(y, duration).Eased(ease).OnRealTime();
    }

    private void SelectTab(GunCategory? category)
    {
        SoundModule.Instance?.PlayButtonClick();
        SelectRequiredTabButton(category);
        StopAutoScroll();
        Tween.KillAllOf(WeaponList);
        new Sequence()
            .Then(WeaponList.FadeTo(0, ListFadeDuration).Eased(Ease.Linear))
            .Call(() => RefillList(category))
            .Then(WeaponList.FadeTo(1, ListFadeDuration).Eased(Ease.Linear))
            .OnRealTime()
            .Targeting(WeaponList);
    }

    private void SelectRequiredTabButton(GunCategory? category)
    {
        foreach (var tab in Tabs)
            tab.Button.Interactable = tab.Category != category;
    }

    private void RefillList(GunCategory? category)
    {
        // The old cards go only at the frame's end, and must not be laid out meanwhile.
        _weaponListItems.ForEach(item => item.Node.Inactive().Destroy());
        _weaponListItems.Clear();

        var guns = Guns.PlayerGuns.Where(gun => category is null || gun.Category == category).ToList();
        var firstToWait = Math.Max(0, guns.IndexOf(Guns.SelectedPlayerGun) - CascadeLead);
        foreach (var (index, gun) in guns.Index())
        {
            var item = Scene.Spawn(ItemTemplate(gun), WeaponListParent.Node);
            item.Refresh();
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
        Guns.SelectedPlayerGun = gun;
        _weaponListItems.ForEach(item => item.Refresh());
        AutoScroll();
    }

    private void UpgradeGunClicked(WeaponInventoryItem item)
    {
        var level = DataModule.Instance.GameSession.CurrentLevelIndex;
        AnalyticsModule.TrackUIClick(UIClickType.GUN_INVENTORY_BTN_UPGRADE, level);
        SoundModule.Instance?.PlayButtonClick();
        UpgradeWeaponPanel.Show(onUpgrade: item.Refresh);
    }
}
