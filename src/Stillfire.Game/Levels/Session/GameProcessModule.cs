/*
 * Sets up a level when the module is created, starts it from the lobby and tears it down.
 * ModuleInit picks the level first, since the offers, ads and queues all read it from the session,
 * then builds the modules and the map and shows the lobby. StartLevel and the outcome methods move
 * the session's phase through TryChangePhase, which refuses a step out of order. What must outlast
 * the module, such as the last bonus level and the gun to try, is held in static members.
 */
namespace Stillfire.Game.Levels;

/// <summary>The life of one level, from the load of the gameplay scene to the reload that begins the next.</summary>
public sealed partial class GameProcessModule(MainMenuModule mainMenuModule, MapModule mapModule, ShotModule shotModule)
    : BaseMonoModule,
        IGameplayModule
{
    private const string LentGunTier = "soft";

    // Any progress between 0 and 1 means that the run has started.
    private const float StartProgress = 0.0001f;

    /// <summary>
    /// Set by RememberAttempt when a bonus level is won or lost; -1 until then. Being static, it is
    /// still known to the module that loads the replay.
    /// </summary>
    private static int _lastBonusLevelIndex = -1;

    private IModule[] _levelModules = [];

    /// <summary>The gun that the player chose to try on the replay of a lost bonus level.</summary>
    public static GunVariantKey? LevelFailedTryGun { get; set; }

    public GunData? PreGameTryGunOfferItem { get; private set; }
    /// <summary>
    /// Means something only once PrepareTryGunOffer has set IsShowTryGun; before that it is just
    /// the enum's default.
    /// </summary>
    public TryGunOfferType PreGameTryGunOfferType { get; private set; }

    /// <summary>The lobby's tap opens the try-gun screen, and does not start the level.</summary>
    public bool IsShowTryGun { get; set; }

    private static DataModule Data => DataModule.Instance;
    private static GameSessionData Session => Data.GameSession;
    private static ZubKitGameConfig Config => Platform.Config;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Subscribe();
        PickLevel();
        var camera = CreateLevelModules();

        var offer = DueTryGunOffer();
        // Asked once, before the dialog is tried below, so that the ad and the start queue act on
        // the same answer.
        var isRateUsDue = RateUsController.WillRateUsBeRequested(Session.CurrentLevelIndex);
        // No interstitial comes ahead of a rating request, nor ahead of a try-gun offer when the
        // config forbids it.
        if (!isRateUsDue && !(offer is not null && Config.IsDisableInterstitialBeforeTryGun))
            AdsUtil.TryShowInterstitial("ad_interstitial_level_started");

        mapModule.ConstructMap();
        RateUsController.TryShowRateUsDialog();
        camera.SwitchTo(new CameraStartController());
        if (MapModule.HasShop)
            mapModule.SpawnShop();
        PrepareTryGunOffer(offer);
        FillStartQueue(isRateUsDue);
        FillFinishQueue();
        ShowLobby();
        PayRewardLeftParked();
        // A bonus level that was just attempted starts again by itself, without waiting for a tap
        // in the lobby. It comes last because StartLevel appends to the finish queue and needs the
        // modules in place.
        if (Session.IsBonusZombieLevel && Session.CurrentLevelIndex == _lastBonusLevelIndex)
            StartLevel();
    }

    public override void ModuleDestroy()
    {
        // Paying deletes the parked keys, so the same call in OnDestroy finds nothing and cannot
        // pay twice.
        PayParkedReward();
        // Also stops a victory pause that is still running, which would otherwise open a finish
        // screen after the teardown.
        Tween.KillAll();
        _subscriptions.Clear();
        foreach (var module in _levelModules)
            GlobalManager.DestroyModule(module);
        _levelModules = [];
        base.ModuleDestroy();
    }

    public void StartLevel()
    {
        // A second start finds the phase already at Game and returns before it can track the level
        // or extend the queue again.
        if (!TryChangePhase(GameplayPhase.PreGame, GameplayPhase.Game))
            return;
        AnalyticsModule.TrackLevelStarted(Session);
        if (Config.ShowBanner)
            Platform.Publisher.ShowBanner();
        else
            Platform.Publisher.HideBanner();
        // Books a second visit to the win screen at the end of the queue, behind any shop. The
        // comparison is strict: with ShowGunShopFromLevel at 5, this begins at level 6.
        // FinishLayoutClosed adds its own only when a single other screen is left, so the two do
        // not add up.
        if (
            Data.PlayerGuns.SelectedPlayerGun.CanBeUpgraded
            && Data.GunShop.ShowGunShopFromLevel < Session.CurrentLevelNumber
        )
            _finishLayouts.Add(Layouts.LEVEL_COMPLETE_LAYOUT);
        Messenger.Send(new StageProgressMessage(StartProgress, 1));
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CLIP_CAPACITY_LAYOUT, true);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.CURRENCY_LAYOUT, false);
        SoundModule.Instance?.PlayGameplayMusic();
    }

    protected override void OnApplicationPause(bool isPaused) => NotificationsScheduler.Schedule();

    protected override void OnDestroy() => PayParkedReward();

    /// <summary>
    /// Moves the phase only from the expected one; otherwise it logs, changes nothing and returns
    /// false, on which the callers stop. After a loss the phase is LevelFailed, so a win reported
    /// later neither pays nor unlocks a level.
    /// </summary>
    private static bool TryChangePhase(GameplayPhase from, GameplayPhase to)
    {
        if (Session.GameplayPhase != from)
        {
            Log.Error($"Invalid state change from {Session.GameplayPhase} to {to}");
            return false;
        }
        Session.GameplayPhase = to;
        return true;
    }

    private static void PickLevel()
    {
        Session.InitializeNewLevel(GameplayPhase.PreGame, Data.Levels.GetCurrentLevel());
        Data.InAppShopData.LoadData();
        // Assigned in both cases, so that a gun lent for an earlier attempt is taken back.
        // LevelFailedTryGun itself stays set until RememberAttempt clears it at the win or loss.
        Data.PlayerGuns.ForceActivePlayerGun = LevelFailedTryGun is { } gun
            ? GunData.Create(Session.CurrentLevelNumber, LentGunTier, gun)
            : null;
    }

    private static TryGunOfferType? DueTryGunOffer()
    {
        var (level, retries) = (Session.CurrentLevelNumber, Session.LevelFailCounter);
        if (Session.IsBonusZombieLevel)
            return null;
        if (retries == 0 && Data.TryGunOffer.ShouldShowPeriodicOffer(level))
            return TryGunOfferType.Periodic;
        // Reached on a first try as well, when no periodic offer is due; the retry count is passed
        // on for the offer data to judge.
        return Data.TryGunOffer.ShouldShowGenericOfferOnLevelRetry(level, retries) ? TryGunOfferType.Generic : null;
    }

    private CameraModule CreateLevelModules()
    {
        var time = GlobalManager.CreateModule<TimeModule>(updateable: true);
        var voice = GlobalManager.CreateModule<VoiceModule>(updateable: false);
        var camera = GlobalManager.CreateModule<CameraModule>(updateable: true);
        // This is the order in which ModuleDestroy takes the modules down, and it differs from the
        // order of creation: the camera goes before the time module.
        _levelModules = [voice, camera, time, mainMenuModule, mapModule, shotModule];
        GlobalManager.AddModule(mainMenuModule, updateable: false);
        GlobalManager.AddModule(mapModule, updateable: true);
        GlobalManager.AddModule(shotModule, updateable: false);
        return camera;
    }

    private void PrepareTryGunOffer(TryGunOfferType? offer)
    {
        if (offer is not { } type)
            return;
        (IsShowTryGun, PreGameTryGunOfferType) = (true, type);
        PreGameTryGunOfferItem =
            type == TryGunOfferType.Periodic
                ? Data.TryGunOffer.GeneratePeriodicTryGunOffer(Session.CurrentLevelNumber)
                : Data.TryGunOffer.GenerateGenericTryGunOffer(Session.CurrentLevelNumber);
    }

    private void ShowLobby()
    {
        SoundModule.Instance?.PlayMenuMusic();
        // The flag is static, so a value left over from the previous level would otherwise carry
        // into this one.
        PlayerShot.IsBulletTimeGlobal = false;
        Messenger.Send<ShowIntroMessage>();
        ShowStartLayouts();
        Platform.Publisher.HideBanner();
    }
}
