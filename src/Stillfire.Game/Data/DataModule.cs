/*
 * Builds the game's data records once, in dependency order, and exposes them for other code to
 * reach through Instance. The save is migrated first, then the balance and the level list are
 * produced from the remote configuration, and the remaining records receive these and one another
 * through their constructors. They therefore share the same objects, and a change made through one
 * record's reference is seen by the others that hold it.
 */
namespace Stillfire.Game.Data;

/// <summary>Owns every record of progress and tuning, for the application's whole run.</summary>
public sealed class DataModule : BaseModule
{
    /// <summary>
    /// Brings the save up to date and builds the records. A bad configuration throws, and stops the boot.
    /// </summary>
    public DataModule()
    {
        var remote = Platform.Config;
        // Migration comes before any record is built, so that none of them is constructed ahead of
        // it.
        DataModuleMigrationUtil.TryMigrateData(remote);

        // Each property is null until its line has run, so a record must stay below those it is
        // given: the gun shop needs the player's guns, the session needs both shops, and the
        // roulette needs the session, outfits, currency and guns.
        GameBalance = GameBalanceProducer.Produce(remote);
        LevelRepository = new(LevelDataRepositoryConfigFactory.CreateConfig(remote));
        Levels = new(LevelRepository);
        Currency = new(remote);
        // Currency and outfits are loaded straight away, before they are handed to the in-app shop
        // and the roulette.
        Currency.LoadData();
        PlayerGuns = new(remote, GameBalance);
        RateUs = new();
        CharacterOutfits = new(remote);
        CharacterOutfits.LoadData();
        GunShop = new(remote, GameBalance, PlayerGuns);
        GiftShop = new(remote, GameBalance);
        TryGunOffer = new(remote, GameBalance, GunShop);
        GameSession = new(GunShop, GiftShop, Levels.GetCurrentLevel());
        Enemies = new(remote, GameBalance, GameSession, PlayerGuns);
        InAppShopData = new(remote, GameBalance, Levels, Currency);
        GambleRoulette = new(remote, GameBalance, GameSession, CharacterOutfits, Currency, PlayerGuns);
        BonusLevelTryGun = new(remote, GameSession, PlayerGuns);
    }

    /// <summary>The registered module.</summary>
    public static DataModule Instance => GlobalManager.GetModule<DataModule>();

    public GameBalance GameBalance { get; }
    public LevelDataRepository LevelRepository { get; }
    public LevelsData Levels { get; }
    public CurrencyData Currency { get; }
    public PlayerGunsData PlayerGuns { get; }
    public RateUsData RateUs { get; }
    public CharacterOutfitsData CharacterOutfits { get; }
    public GunShopData GunShop { get; }
    public GiftShopData GiftShop { get; }
    public TryGunOfferData TryGunOffer { get; }
    public GameSessionData GameSession { get; }
    public EnemiesData Enemies { get; }
    public InAppShopData InAppShopData { get; }
    public GambleRouletteData GambleRoulette { get; }
    public BonusLevelTryGunData BonusLevelTryGun { get; }

    public override void ModuleUpdate() => InAppShopData.Update();

    public override void ModuleDestroy()
    {
        PlayerGuns.Destroy();
        base.ModuleDestroy();
    }
}
