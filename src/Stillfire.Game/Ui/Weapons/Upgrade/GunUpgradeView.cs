/*
 * Draws the upgrade panel from the gun it is given and leaves the purchase to the panel that owns
 * it. Open resets what an earlier showing or upgrade left behind, plays the entrance and fills in
 * the figures. ShowGetSoft has to follow Open, since the entrance hides the offer. ShowGun serves
 * both Open and ShowUpgraded, and Gain decides whether an increase is shown.
 */
namespace Stillfire.Game.Ui;

/// <summary>What both upgrade panels look like: a gun, its figures, and the price of its next upgrade.</summary>
public sealed partial class GunUpgradeView : UiComponent
{
    /// <summary>
    /// Also times the fade-out in UpgradeWeaponPanel, so that coming and going take equally long.
    /// </summary>
    public const float FadeDuration = 0.3f;

    private const float PopDuration = 0.5f;
    private const float RowInterval = 0.1f;
    private const float BodyStartScale = 0.9f;
    private const float PartStartScale = 0.8f;

    /// <summary>
    /// Particle nodes spawned by upgrades, kept until the next Open destroys them.
    /// </summary>
    private readonly List<Node> _leftovers = [];

    public required UiGroup Group { get; init; }
    public required Node Body { get; init; }
    public required Label GunNameText { get; init; }
    public required Image GunImage { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>Power, clip size and bullets per shot.</summary>
    public required IReadOnlyList<Node> StatRows { get; init; }

    public required Label DamageText { get; init; }
    public required Label BulletsText { get; init; }
    public required Label RapidityText { get; init; }

    /// <summary>Holds the next upgrade's gain, and its arrow.</summary>
    public required UiGroup DamageUpGroup { get; init; }

    public required Label DamageUpText { get; init; }
    public required Image DamageArrowImage { get; init; }

    public required Node PipRow { get; init; }
    public required Template<Node> DonePip { get; init; }
    public required Template<Node> RemainingPip { get; init; }

    public required Button UpgradeButton { get; init; }
    public required UiGroup UpgradeButtonGroup { get; init; }
    public required Label CostText { get; init; }

    /// <summary>
    /// Stands where the upgrade button was once the gun has had its last upgrade, so that the panel reads as finished
    /// rather than as missing its button.
    /// </summary>
    public required Node MaxedMark { get; init; }

    public required RewardedVideoButton GetSoftButton { get; init; }
    public required UiGroup GetSoftGroup { get; init; }
    public required Label GetSoftText { get; init; }

    public void Open(GunData gun)
    {
        Node.IsActive = true;
        Group.IgnoresInput = false;
        ClearLeftovers();
        PlayOpening();

        ShowGun(gun);
        // Set outright, where ShowUpgraded fades it, because the whole panel is fading in here.
        DamageUpGroup.Alpha = Gain(gun) > 0 ? 1 : 0;
        (CostText.Text, CostText.Node.LocalScale) = ($"{gun.UpgradeCost}", Vector3.One);
        UpgradeButton.Node.IsActive = UpgradeButton.Interactable = gun.CanBeUpgraded;
        // An upgrade to the last level may have left the mark growing, which would fight the scale
        // set below.
        Tween.KillAllOf(MaxedMark);
        (MaxedMark.IsActive, MaxedMark.LocalScale) = (!gun.CanBeUpgraded, Vector3.One);
    }

    /// <summary>Shows the video that pays so much; an offer of nothing is hidden.</summary>
    public void ShowGetSoft(int amount)
    {
        // A refresh can come while the last pop is still running, and the two would pull at the
        // same group.
        Tween.KillAllOf(GetSoftGroup);
        if (amount <= 0)
        {
            GetSoftGroup.PopOut(PopDuration, ease: Ease.OutQuad);
            return;
        }
        GetSoftText.Text = $"+{amount}";
        GetSoftGroup.PopIn(PopDuration);
    }

    protected override void OnCreate()
    {
        const float Near = -10;
        const float Far = 5;
        DamageArrowImage.Alpha = 0.5f;
        // One round takes 3 seconds: the arrow brightens on its way to -10 for 0.5, fades on its
        // way to 5 for 1, then rests for 1.5.
        new Sequence()
            .Then(DamageArrowImage.Node.SlideXTo(Near, 0.5f).Eased(Ease.InQuad))
            .With(DamageArrowImage.FadeTo(1, 0.5f).Eased(Ease.OutQuart))
            .Then(DamageArrowImage.Node.SlideXTo(Far, 1).Eased(Ease.OutQuart))
            .With(DamageArrowImage.FadeTo(0, 1).Eased(Ease.InQuad))
            .Wait(1.5f)
            .Forever()
            .OnRealTime()
            .LinkedTo(this);
    }

    /// <summary>
    /// A gun at its last level gains 0, and NextUpgradeGunPowerDiff isn't read for it.
    /// </summary>
    private static int Gain(GunData gun) => gun.CanBeUpgraded ? gun.NextUpgradeGunPowerDiff : 0;

    private void PlayOpening()
    {
        Tween.KillAllOf(Group);
        Tween.KillAllOf(GetSoftGroup);
        GetSoftGroup.Hide();
        Group.Alpha = 0;
        Body.LocalScale = new(BodyStartScale);
        // This also brings back the button's scale after HideUpgradeButton has shrunk it to
        // nothing.
        GunImage.Node.LocalScale = UpgradeButton.Node.LocalScale = new(PartStartScale);

        var opening = new Sequence().Then(Group.FadeTo(1, FadeDuration)).OnRealTime().Targeting(Group);
        foreach (var part in new[] { Body, GunImage.Node, UpgradeButton.Node })
            opening.With(part.ScaleTo(1, PopDuration).Eased(Ease.OutBack));
        // Rows start 0.1 seconds apart, so the three begin at 0, 0.1 and 0.2.
        for (var row = 0; row < StatRows.Count; row++)
            opening.PopIn(row * RowInterval, StatRows[row], PopDuration);
    }

    private void ShowGun(GunData gun)
    {
        GunNameText.Text = gun.Name;
        GunImage.Picture = gun.IconSprite;
        DamageText.Text = $"{gun.GunPower}";
        // ShowUpgraded takes an empty text to mean that there is no gain to merge.
        DamageUpText.Text = Gain(gun) > 0 ? $"+{Gain(gun)}" : "";
        BulletsText.Text = $"{gun.ShotCapacity}";
        RapidityText.Text = GunTexts.Rapidity(gun);

        // The old pips go only at the frame's end, and must not be laid out meanwhile.
        foreach (var pip in PipRow.Children)
            pip.Inactive().Destroy();
        // Done pips come first. With 5 upgrades allowed and a level of 2, the row gets 2 done and
        // 3 remaining.
        for (var i = 0; i < DataModule.Instance.GameBalance.MaxGunUpgrades; i++)
            PipRow.AddChild(i < gun.UpgradeLevel ? DonePip() : RemainingPip());
    }

    private void ClearLeftovers()
    {
        _leftovers.ForEach(effect => effect.Destroy());
        _leftovers.Clear();
    }
}
