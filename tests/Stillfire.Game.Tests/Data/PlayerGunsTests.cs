/*
 * Checks the guns a player owns, the one in hand, upgrades with their prices, and the catalogue
 * behind them. The gun in hand is ForceActivePlayerGun while one is lent and SelectedPlayerGun
 * otherwise. Tests change guns through PlayerGuns, then look at the messages sent or boot again to
 * see what was saved.
 */
namespace Stillfire.Game.Tests;

public sealed class PlayerGunsTests : DataTest
{
    [Fact]
    public void Gameplay_hears_only_of_the_gun_in_hand()
    {
        var guns = BootWith().PlayerGuns;
        var (first, bought, lent) = (
            guns.SelectedPlayerGun,
            GunData.Create(5, "soft", GunVariantKey.UZI),
            GunData.Create(9, "hard", GunVariantKey.LASER)
        );
        List<GunData> inHand = [];
        Listen<PlayerActiveGunConfigChangedMessage>(message => inHand.Add(message.ActiveGun));

        // Four of these nine calls are heard. Lending the same gun twice counts once, and choosing
        // and upgrading bought stays silent while lent is in hand; taking lent back then announces
        // bought.
        guns.AddPlayerGun(bought);
        guns.SelectedPlayerGun = first;
        guns.UpgradePlayerGun(first);
        guns.ForceActivePlayerGun = lent;
        guns.ForceActivePlayerGun = lent;
        guns.SelectedPlayerGun = bought;
        guns.UpgradePlayerGun(bought);
        guns.ForceActivePlayerGun = null;
        guns.SelectedPlayerGun = first;

        Assert.Equal([first, lent, bought, first], inHand);
    }

    [Fact]
    public void Upgrades_and_the_selection_are_saved_but_a_lent_gun_is_not()
    {
        var guns = BootWith("gunMaxUpgrades: 1").PlayerGuns;
        var gun = GunData.Create(5, "soft", GunVariantKey.UZI);
        guns.AddPlayerGun(gun);
        guns.SelectedPlayerGun = gun;
        Assert.Equal(26, gun.NextUpgradeGunPowerDiff);
        guns.UpgradePlayerGun(gun);
        guns.ForceActivePlayerGun = GunData.Create(9, "hard", GunVariantKey.LASER);

        // With gunMaxUpgrades at 1 no further upgrade exists: cost and gain are 0, and another try
        // throws.
        Assert.Equal((0, 0), (gun.UpgradeCost, gun.NextUpgradeGunPowerDiff));
        Assert.Throws<InvalidOperationException>(() => guns.UpgradePlayerGun(gun));
        Assert.Equal(
            "_gunVariantKey: UZI, _progressionTierKey: soft, _baseLevel: 5, _upgradeLevel: 1",
            Boot().PlayerGuns.ActivePlayerGun.ToString()
        );
    }

    [Theory]
    [InlineData(0, GunVariantKey.UZI)]
    [InlineData(1, GunVariantKey.DETECTIVE)]
    [InlineData(2, GunVariantKey.UZI)]
    public void Removing_a_gun_keeps_the_selection_unless_it_was_that_one(int removed, GunVariantKey selected)
    {
        var guns = BootWith().PlayerGuns;
        // The only gun can't be removed, while a selected one among several can, as case 1 shows.
        Assert.Throws<InvalidOperationException>(() => guns.RemovePlayerGun(guns.SelectedPlayerGun));
        guns.AddPlayerGun(GunData.Create(5, "soft", GunVariantKey.UZI));
        guns.AddPlayerGun(GunData.Create(9, "hard", GunVariantKey.LASER));
        guns.SelectedPlayerGun = guns.PlayerGuns[1];

        // Removing index 0 moves UZI from 1 to 0, so the selection has to follow the gun, not its
        // old place.
        guns.RemovePlayerGun(guns.PlayerGuns[removed]);

        Assert.Equal(selected, Boot().PlayerGuns.SelectedPlayerGun.GunVariantKey);
    }

    [Fact]
    public void A_lookalike_is_not_an_owned_gun()
    {
        var guns = BootWith().PlayerGuns;
        Assert.Throws<ArgumentException>(() => guns.SelectedPlayerGun = new());
        Assert.Throws<ArgumentException>(() => guns.UpgradePlayerGun(new()));
    }

    /// <summary>
    /// The shortfall is rounded up to steps of 50: 130 - 80 = 50 stays, 130 - 65 = 65 becomes 100.
    /// With 64 the player lacks 66, more than half of 130, and gets no offer. A constant reward
    /// skips this sum.
    /// </summary>
    [Theory]
    [InlineData(0, 130, 0)]
    [InlineData(0, 80, 50)]
    [InlineData(0, 65, 100)]
    [InlineData(0, 64, 0)]
    [InlineData(100, 0, 100)]
    public void A_video_makes_up_at_most_half_of_a_price_of_130(int constant, int money, int offer) =>
        Assert.Equal(
            offer,
            BootWith($"gunUpgradeCcyOfferConstantReward: {constant}")
                .PlayerGuns.GetRewardedAdMoneyOfferAmount(new() { UpgradeLevel = 1 }, money)
        );

    /// <summary>
    /// A spelling that resolved to another gun would leave a second element after Distinct.
    /// </summary>
    [Fact]
    public void A_gun_answers_to_its_key_its_name_and_its_number() =>
        Assert.Equal([GunVariantKey.ELECTRO], DataUtils.ResolveGunVariants(" electro, Live_Wire,20 ").Distinct());

    [Theory]
    [InlineData(1, 0, "There's no GunVariantData defined for the GunVariantKey: DETECTIVE")]
    [InlineData(0, 1, "GunVariantManager already contains a gun variant with the key: DETECTIVE")]
    public void A_catalogue_needs_each_gun_once(int dropped, int doubled, string message)
    {
        // DataTest has already spawned a full catalogue, which has to be gone before another takes
        // its place.
        GunVariantManager.Instance.Destroy();
        Step();
        Scene.Spawn(
            new Node("Catalogue").Carrying(
                new GunVariantManager([.. GunCatalogue.All.Skip(dropped), .. GunCatalogue.All.Take(doubled)])
            )
        );
        Assert.Contains(message, TakeLoggedException());
    }
}
