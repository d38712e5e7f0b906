/*
 * Shows one gun offer and sells it once. Init fills the card, gives both buttons the same purchase
 * and starts the entrance. TryBuyForSoft either reports the shortfall by message or marks the card
 * bought, pays, hands over the gun and calls the shop back. The purchase animations run on real
 * time, while the entrance does not ask for that.
 */
namespace Stillfire.Game.Ui;

/// <summary>One gun on offer in the gun shop. The whole card buys it, as its price button does.</summary>
public sealed class ShopProductUINew : UiComponent
{
    private const float Stagger = 0.2f;
    private const float DropHeight = 200;
    private const float AppearDuration = 1;

    private Action? _onBought;

    public required UiGroup Group { get; init; }
    public required Button ItemButton { get; init; }
    public required Button SoftButton { get; init; }
    public required Label SoftButtonText { get; init; }

    /// <summary>Holds the gun's picture, and rests in the middle of its parent.</summary>
    public required UiGroup ProductGroup { get; init; }

    public required Image GunProductImage { get; init; }
    public required Label GunNameText { get; init; }
    public required UiGroup StatsGroup { get; init; }
    public required Label DamageText { get; init; }
    public required UiGroup RibbonGroup { get; init; }
    public required Image DoneImage { get; init; }
    public required Node DustExplosionFX { get; init; }

    public GunShopItemData Offer { get; private set; }
    public bool IsBought { get; private set; }

    private static DataModule Data => DataModule.Instance;

    /// <summary>Shows an offer as the card at that index. An empty offer leaves it hidden.</summary>
    public void Init(GunShopItemData offer, int index, Action onBought)
    {
        // The layout hid the card beforehand, so leaving here keeps it hidden and its buttons
        // unset.
        if (offer.IsEmpty)
            return;
        (Offer, _onBought) = (offer, onBought);
        var gun = offer.GunData;
        // The gain is measured against the selected gun: 120 against 100 shows "+20", and equal
        // power shows "+0". Only the plus is added by hand, since a negative number carries its
        // own sign.
        var gain = gun.GunPower - Data.PlayerGuns.SelectedPlayerGun.GunPower;
        GunNameText.Text = gun.Name;
        GunProductImage.Picture = gun.IconSprite;
        DamageText.Text = (gain >= 0 ? "+" : "") + gain.ToStringWithSpaces();
        StatsGroup.Node.IsActive = Platform.Config.GunShopShowDamageStats;
        SoftButtonText.Text = $"{offer.PriceSoft}";
        SoftButton.SetOnClick(() => TryBuyForSoft(gun));
        ItemButton.SetOnClick(() => TryBuyForSoft(gun));
        Appear(index * Stagger);
    }

    private void Appear(float delay)
    {
        // Read before the next line sets the size to zero, because the card must grow back to it.
        var size = Node.Size;
        (Node.IsActive, Node.Size, Group.Alpha) = (true, Vector2.Zero, 0);
        (ProductGroup.Node.AnchoredY, ProductGroup.Alpha) = (DropHeight, 0);
        DoneImage.Node.LocalScale = Vector3.Zero;
        // After its delay the gun drops from 200 to 0 over one second while it fades in and the
        // card opens to full size. The card itself is opaque after half that time.
        var sequence = new Sequence()
            .Wait(delay)
            .Call(GunProductImage.Node.Bob)
            .Then(ProductGroup.Node.MoveLocalTo(Axis.Y, 0, AppearDuration).Eased(Ease.OutCubic))
            .With(ProductGroup.FadeTo(1, AppearDuration).Eased(Ease.OutQuart))
            .With(Node.ResizeTo(size, AppearDuration).Eased(Ease.OutQuart))
            .With(Group.FadeTo(1, AppearDuration / 2).Eased(Ease.OutQuart))
            .LinkedTo(this);
        // Both parts join the same step of the sequence, so they come in along with the drop.
        foreach (var part in (ReadOnlySpan<UiGroup>)[StatsGroup, RibbonGroup])
        {
            part.Hide();
            sequence
                .With(part.FadeTo(1, AppearDuration).Eased(Ease.OutQuart))
                .With(part.Node.ScaleTo(1, AppearDuration).Eased(Ease.OutQuart));
        }

        // On its own, so that a quick purchase can stop it.
        SoftButton.Node.LocalScale = Vector3.Zero;
        SoftButton.Node.ScaleTo(1, AppearDuration).Eased(Ease.OutQuart).Delayed(delay);
    }

    private void TryBuyForSoft(GunData gun)
    {
        SoundModule.Instance?.PlayButtonClick();
        // Comes after the click sound, so a bought card still answers a tap but sells nothing.
        if (IsBought)
            return;
        var price = Offer.PriceSoft;
        // The pattern names the difference and tests it at once. A price of 500 with 350 in hand
        // leaves a shortfall of 150, while an exact balance gives 0 and goes on to the purchase.
        if (price - Data.Currency.SoftCurrency is var shortfall and > 0)
        {
            // ShopLayoutNew answers this one with its floating note if the popup cannot be shown.
            // The next message asks for the popup itself.
            Messenger.Send(new NotEnoughSoftCurrencyMessage(shortfall));
            Messenger.Send(new ShowNotEnoughCurrencyLayout(CurrencyType.Soft, shortfall));
            return;
        }

        // Set before anything is paid, so that a second tap on either button cannot pay twice.
        IsBought = true;
        SoundModule.Instance?.PlayWeaponBought();
        BounceGun();
        Data.GunShop.OnOfferItemAcquired(Offer);
        Wallet.Spend(price, SoftOutcomeType.GUN_SHOP_BUY_GUN, countDuration: 1);
        GetGun(gun);
        _onBought?.Invoke();
    }

    private void GetGun(GunData gun)
    {
        Data.PlayerGuns.AddPlayerGun(gun);
        // The new gun is equipped straight away, even if it is weaker than the last.
        Data.PlayerGuns.SelectedPlayerGun = gun;
        SoundModule.Instance?.PlayStoreGetGun();
        // Within the first moments the button may still be growing, which would work against the
        // shrinking below.
        Tween.KillAllOf(SoftButton.Node);
        new Sequence()
            .Then(SoftButton.Node.ScaleTo(0, 0.5f).Eased(Ease.InBack))
            .Then(DoneImage.Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .OnRealTime()
            .LinkedTo(this);
    }

    /// <summary>
    /// Swells the gun to 1.2 in 0.2 seconds and lets it spring back over one second. The dust comes
    /// at 0.35, early in the spring back.
    /// </summary>
    private void BounceGun() =>
        new Sequence()
            .Then(GunProductImage.Node.ScaleTo(1.2f, 0.2f))
            .Then(GunProductImage.Node.ScaleTo(1, 1).Eased(Ease.OutElastic))
            .At(0.35f, () => DustExplosionFX.IsActive = true)
            .OnRealTime()
            .LinkedTo(this);
}
