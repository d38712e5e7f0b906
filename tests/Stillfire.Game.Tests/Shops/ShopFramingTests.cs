namespace Stillfire.Game.Tests.Shops;

public sealed class ShopFramingTests : ShopTest
{
    /// <summary>
    /// Won by taps, as a player wins it, each kind of level that leads to a shop ends with the hero whole above the
    /// shop's panel: the duels, whose own camera films their end, and runs of chunks or of one piece, to a gun shop or
    /// to the gifts.
    /// </summary>
    [Theory]
    [InlineData(25)] // a duel, to the gun shop
    [InlineData(50)] // the other duel
    [InlineData(5)] // a run of chunks, to the gun shop
    [InlineData(7)] // the same, to the gifts
    [InlineData(20)] // a chase in one piece
    [InlineData(22)] // chunks with a finish of their own, to the gifts
    [InlineData(35)] // a start and a finish of their own, to the gun shop
    public void After_every_kind_of_shop_level_the_hero_stands_in_view_above_the_panel(int level)
    {
        Saved = SaveAt(level);
        Play(game =>
        {
            ArmAsAtLevel(level);
            var attempt = new Attempt(game.Session, new(game.Session.Input, PlayStyle.Win));
            Assert.Equal(Outcome.Won, attempt.Play());
            SlidingShopLayout? shop = null;
            Assert.True(
                attempt.RunUntil(() => (shop = OpenShop()) is not null, 30),
                $"No shop opened. {OpenScreens()}"
            );
            AssertRunnerStandsClearOf(game, shop!.Slider);
        });
    }

    private static SlidingShopLayout? OpenShop() =>
        Scene.FindAll<SlidingShopLayout>().FirstOrDefault(layout => layout.GetActiveState());

    /// <summary>With a gun as strong as one bought by then.</summary>
    private static void ArmAsAtLevel(int level)
    {
        var guns = Data.PlayerGuns;
        var gun = GunData.Create(level, "soft", guns.SelectedPlayerGun.GunVariantData.GunVariantKey);
        guns.AddPlayerGun(gun);
        guns.SelectedPlayerGun = gun;
    }
}
