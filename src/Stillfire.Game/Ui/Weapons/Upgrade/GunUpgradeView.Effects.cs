/*
 * Animates the two answers to a click on the price: a warning that fades when coins are short, and
 * the celebration of an upgrade. ShowUpgraded first sends the old gain flying into the damage
 * figure, then has ShowGun write the new figures, and last swaps the price or retires the button.
 */
namespace Stillfire.Game.Ui;

// How the panel answers a click on its price.
public sealed partial class GunUpgradeView
{
    private const float PriceSwapDuration = 0.4f;
    private const float MergeDuration = 0.5f;
    private const float GrowDuration = 0.3f;
    private const float FlashDuration = 1;
    private const float NotEnoughDuration = 1;

    /// <summary>Unseen, until it takes the gain that was bought into the number.</summary>
    public required Label MergingDamageUpText { get; init; }

    public required Node DamageIcon { get; init; }
    public required Image DamageBackImage { get; init; }
    public required Node UpgradeParticlesParent { get; init; }
    public required Template<Node> UpgradeParticles { get; init; }
    public required Label NotEnoughSoftCurrencyText { get; init; }

    public void ShowNotEnough()
    {
        // A repeated click restarts the warning at full strength, with no older fade left to pull
        // it down.
        Tween.KillAllOf(NotEnoughSoftCurrencyText);
        NotEnoughSoftCurrencyText.Alpha = 1;
        NotEnoughSoftCurrencyText.FadeTo(0, NotEnoughDuration).Eased(Ease.InSine);
    }

    /// <param name="gun">As it is after the upgrade.</param>
    /// <param name="gunShown">The picture or the model of it, which swells.</param>
    public void ShowUpgraded(GunData gun, Node? gunShown)
    {
        _leftovers.Add(Scene.Spawn(UpgradeParticles(), UpgradeParticlesParent));
        if (gunShown is not null)
            Punch(gunShown);
        // The merge must come before ShowGun, which overwrites the gain's text. If that text was
        // "+5", the flying copy still reads "+5" while the figures beneath already show the
        // upgraded gun.
        if (DamageUpText.Text != "")
            MergeGain();

        ShowGun(gun);
        DamageUpText.Node.LocalScale = Vector3.Zero;
        DamageUpText.Node.ScaleTo(1, GrowDuration);
        Tween.KillAllOf(DamageUpGroup);
        DamageUpGroup.FadeTo(Gain(gun) > 0 ? 1 : 0, MergeDuration);

        if (gun.CanBeUpgraded)
            SwapPrice($"{gun.UpgradeCost}");
        else
            HideUpgradeButton();
    }

    /// <summary>
    /// Swells to 1.2 in 0.2 seconds and springs back to 1 in 0.6, so it suits nodes whose resting
    /// scale is 1.
    /// </summary>
    private static void Punch(Node node)
    {
        Tween.KillAllOf(node);
        new Sequence()
            .Then(node.ScaleTo(1.2f, 0.2f))
            .Then(node.ScaleTo(1, 0.6f).Eased(Ease.OutElastic))
            .OnRealTime()
            .Targeting(node);
    }

    private void MergeGain()
    {
        var gain = MergingDamageUpText;
        Tween.KillAllOf(gain);
        (gain.Text, gain.Alpha, gain.Node.Position) = (DamageUpText.Text, 1, DamageUpText.Node.Position);
        new Sequence()
            .Then(gain.Node.MoveTo(DamageText.Node.Position, MergeDuration))
            .With(gain.FadeTo(0, MergeDuration))
            .Targeting(gain);

        Punch(DamageIcon);
        Punch(DamageText.Node);

        Tween.KillAllOf(DamageBackImage);
        DamageBackImage.Node.LocalScale = new(0.8f);
        // The growth starts at 0, beside the fades: it ends after 1 second, they after 1.1.
        new Sequence()
            .Then(DamageBackImage.FadeTo(1, 0.1f))
            .Then(DamageBackImage.FadeTo(0, FlashDuration))
            .At(0, DamageBackImage.Node.ScaleTo(1.6f, FlashDuration))
            .OnRealTime()
            .Targeting(DamageBackImage);
    }

    private void SwapPrice(string price)
    {
        if (CostText.Text == price)
            return;
        // The text changes at scale zero, 0.2 seconds in, where the switch can't be seen.
        new Sequence()
            .Then(CostText.Node.ScaleTo(0, PriceSwapDuration / 2))
            .Call(() => CostText.Text = price)
            .Then(CostText.Node.ScaleTo(1, PriceSwapDuration / 2).Eased(Ease.OutBack))
            .OnRealTime()
            .LinkedTo(this);
    }

    /// <summary>
    /// Clicks stop at once, though the button takes 0.3 seconds to shrink. The mark waits that long
    /// at scale zero before it grows, so the two don't overlap. Open later restores the scales of
    /// the button and the price.
    /// </summary>
    private void HideUpgradeButton()
    {
        UpgradeButton.Interactable = false;
        CostText.Node.ScaleTo(0, PriceSwapDuration / 2).OnRealTime();
        UpgradeButton.Node.ScaleTo(0, GrowDuration).OnComplete(() => UpgradeButton.Node.IsActive = false);
        (MaxedMark.IsActive, MaxedMark.LocalScale) = (true, Vector3.Zero);
        new Sequence()
            .Wait(GrowDuration)
            .Then(MaxedMark.ScaleTo(1, GrowDuration).Eased(Ease.OutBack))
            .OnRealTime()
            .Targeting(MaxedMark);
    }
}
