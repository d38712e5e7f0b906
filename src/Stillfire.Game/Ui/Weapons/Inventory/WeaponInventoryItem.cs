/*
 * Shows one gun's figures and arranges its card by whether the gun is equipped and can be
 * upgraded. Refresh reads both afresh, writes the texts, sets which button takes input, and
 * replaces the running _transition with a new one from SwitchLayout. PlayShow is separate: it
 * moves and fades the card as a whole, while the transition works on the parts within.
 */
namespace Stillfire.Game.Ui;

/// <summary>One gun's card. The equipped one is larger, and carries the upgrade button.</summary>
public sealed class WeaponInventoryItem(GunData gun) : UiComponent
{
    private const float DelayBetweenItems = 0.1f;
    private const float DurationShowAnimation = 0.5f;
    private const float OffsetInitItemY = -500;
    private const float EquipDuration = 0.3f;
    private const float UnequipDuration = 0.2f;

    private Tween? _transition;

    public required UiGroup All { get; init; }

    /// <summary>What moves or grows when the gun is equipped.</summary>
    public required IReadOnlyList<MovingPart> Parts { get; init; }

    /// <summary>What shows on the equipped card alone.</summary>
    public required IReadOnlyList<UiGroup> EquippedMarks { get; init; }

    public required Button EquipButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required UiGroup UpgradeButtonGroup { get; init; }

    public required Label NameText { get; init; }
    public required Label LevelText { get; init; }
    public required Image GunIconImage { get; init; }
    public required Label DamageText { get; init; }
    public required Label CapacityText { get; init; }
    public required Label RapidityText { get; init; }
    public required UiGroup RapidityGroup { get; init; }
    public required Label DamageUpText { get; init; }
    public required UiGroup DamageUpGroup { get; init; }

    /// <summary>The dots that say that the gun can be upgraded.</summary>
    public required Node NotifyTop { get; init; }

    public required Node NotifyBottom { get; init; }

    /// <summary>
    /// Worked out on each read, so a change of selection shows only after Refresh has run on both
    /// the old card and the new one.
    /// </summary>
    public bool IsEquipped => gun == DataModule.Instance.PlayerGuns.SelectedPlayerGun;

    /// <summary>Fills the card. The first time its parts take their places at once; later they move there.</summary>
    public void Refresh()
    {
        // Must be read before _transition is assigned below, since a null there is what marks the
        // first fill.
        var (isFirstFill, equipped) = (_transition is null, IsEquipped);
        ShowFigures();

        // An upgradable gun shows the button and the bottom dot if it is equipped, and just the
        // top dot if it is not.
        var isUpgradable = equipped && gun.CanBeUpgraded;
        EquipButton.Interactable = !equipped;
        UpgradeButtonGroup.SetTakesInput(isUpgradable);
        (NotifyTop.IsActive, NotifyBottom.IsActive) = (gun.CanBeUpgraded && !equipped, isUpgradable);

        // Two transitions at once would pull the same parts towards different layouts.
        _transition?.Kill();
        _transition = SwitchLayout(equipped, isUpgradable, showsGain: isUpgradable && gun.NextUpgradeGunPowerDiff > 0);
        if (isFirstFill)
            _transition.Complete();
    }

    /// <summary>Rises into the list, after so many others.</summary>
    public void PlayShow(int cascadeStep)
    {
        (All.Node.AnchoredY, All.Alpha) = (OffsetInitItemY, 0);
        // At step 3 the card waits 0.3 seconds and has arrived after 0.8.
        new Sequence()
            .Wait(DelayBetweenItems * cascadeStep)
            .Then(All.Node.SlideYTo(0, DurationShowAnimation).Eased(Ease.OutBack))
            .With(All.FadeTo(1, DurationShowAnimation))
            .OnRealTime()
            .LinkedTo(this);
    }

    private void ShowFigures()
    {
        NameText.Text = gun.Name;
        // Levels count from zero in the data and from one on the card.
        LevelText.Text = $"{gun.UpgradeLevel + 1}";
        GunIconImage.Picture = gun.IconSprite;
        DamageText.Text = $"{gun.GunPower}";
        CapacityText.Text = $"{gun.ShotCapacity}";
        RapidityText.Text = GunTexts.Rapidity(gun);
        // Without an upgrade the old text may stay, because SwitchLayout then hides its group.
        if (gun.CanBeUpgraded)
            DamageUpText.Text = $"{gun.NextUpgradeGunPowerDiff}";
    }

    /// <summary>
    /// Builds one sequence in which every step starts at time 0 and shares a duration and an
    /// easing, so the card changes as a whole. Equipping takes 0.3 seconds with an overshoot,
    /// unequipping 0.2 without one.
    /// </summary>
    private Sequence SwitchLayout(bool equipped, bool isUpgradable, bool showsGain)
    {
        var (duration, ease) = equipped ? (EquipDuration, Ease.OutBack) : (UnequipDuration, Ease.OutQuad);
        var change = new Sequence().OnRealTime().LinkedTo(this);

        foreach (var step in Parts.SelectMany(part => part.Move(equipped, duration)))
            Add(step);
        foreach (var mark in EquippedMarks)
            Fade(mark, equipped);
        Fade(DamageUpGroup, showsGain);
        // The rapidity gives way to the upgrade button: exactly one of the two groups is shown.
        Fade(RapidityGroup, !isUpgradable);
        Fade(UpgradeButtonGroup, isUpgradable);
        // The button grows as its group fades in, and shrinks as it fades out.
        Add(UpgradeButton.Node.ScaleTo(isUpgradable ? 1 : Popping.HiddenScale, duration));
        return change;

        void Add(Tween step) => change.At(0, step.Eased(ease));
        void Fade(UiGroup group, bool isShown) => Add(group.FadeTo(isShown ? 1 : 0, duration));
    }
}
