/*
 * Audits the running game by setting its reported events against its balances and goods. Hear
 * collects events, and Settle, called once a frame, times the video on show, compares the
 * belongings with the last snapshot, books the goods and then the events, and starts a new frame.
 * A video watched to its end is held as a credit, which one reward spends; a scene load closes the
 * accounts of the scene before it. Faults gather until TakeFaults hands them over and forgets
 * them.
 */
namespace Stillfire.Playtest;

/// <summary>
/// Keeps the game's books frame by frame: the events add up to the balances, a payment comes with its goods, and each
/// level and each video that was watched to its end is rewarded once.
/// </summary>
internal sealed class Ledger
{
    /// <summary>A video's card that was up for less was closed early.</summary>
    private const float VideoLength = 2.999f;

    private const string SkipPlacement = "ad_rewarded_skip_level";

    /// <summary>
    /// An income from one of these places has to be covered by a watched video.
    /// </summary>
    private static readonly string[] VideoPlaces =
    [
        nameof(SoftIncomeType.LEVEL_COMPLETED_MUL),
        nameof(SoftIncomeType.LEVEL_COMPLETED_UPGRADE_GUN),
        nameof(SoftIncomeType.GUN_INVENTORY_UPGRADE_GUN),
        nameof(SoftIncomeType.GUN_SHOP),
        nameof(OutfitCardsIncomeType.LEVEL_COMPLETED_NEW_OUTFIT),
    ];

    private readonly List<Entry> _frame = [];
    private readonly List<string> _faults = [];
    /// <summary>
    /// What has happened since the last scene load, keyed by text; CloseScene reads it and then
    /// empties it.
    /// </summary>
    private readonly HashSet<string> _onceInScene = [];
    private Belongings _belongings = Belongings.Now();
    private (string Placement, float Seconds)? _video;
    /// <summary>
    /// The placement of a video that was watched to its end and has not paid for anything yet.
    /// </summary>
    private string? _watchedVideo;
    private double _nextDailyBonus;

    /// <summary>
    /// A scene load is queued like any other event, so it is booked in its order among those of the
    /// frame.
    /// </summary>
    public Ledger() => Scene.Loaded += () => Hear(new(nameof(Scene.Loaded)));

    public void Hear(Entry entry) => _frame.Add(entry);

    /// <summary>What was wrong since it was last asked.</summary>
    public string[] TakeFaults()
    {
        string[] faults = [.. _faults.Distinct()];
        _faults.Clear();
        return faults;
    }

    /// <summary>Call it after every frame.</summary>
    public void Settle(float seconds, bool isShowingVideo)
    {
        // Comes before the early return, because a video's time runs on in frames without any
        // event.
        TimeVideo(seconds, isShowingVideo);
        var now = Belongings.Now();
        if (_frame.Count == 0 && now == _belongings)
            return;

        foreach (var mismatch in now.Mismatches(_belongings, _frame))
            Fault(mismatch);
        // Goods come before events: a skipped level has to spend its video before a scene load in
        // the same frame would count that video as watched for nothing.
        BookGoods(now);
        foreach (var entry in _frame)
            Book(entry);
        // Replaced last, since the booking above and the fault texts need the earlier belongings.
        _belongings = now;
        _frame.Clear();
    }

    private void TimeVideo(float seconds, bool isShowingVideo)
    {
        // Without a match, Find gives a default entry whose Place is null, and the pattern fails.
        if (_frame.Find(entry => entry.Name == "rewarded") is { Place: { } placement })
        {
            CloseVideoAccount();
            _video = (placement, 0);
        }
        if (_video is not { } video)
            return;
        _video = isShowingVideo ? (video.Placement, video.Seconds + seconds) : null;
        // A gun that is only lent leaves no trace in the books.
        var isLoan =
            video.Placement.EndsWith("try_gun", StringComparison.Ordinal)
            || video.Placement.EndsWith("pro_gun", StringComparison.Ordinal);
        // The field may have been cleared just above, so the time comes from the local copy, with
        // this last frame added.
        if (!isShowingVideo && video.Seconds + seconds >= VideoLength && !isLoan)
            _watchedVideo = video.Placement;
    }

    private void BookGoods(Belongings now)
    {
        // Going from 3 guns to 5 with one of them bought leaves one prize to book.
        var wonGuns = now.Guns - _belongings.Guns - Belongings.Purchases(_frame, "BUY_GUN");
        for (; wonGuns > 0; wonGuns--)
            BookPrize();
        if (now.Outfits > _belongings.Outfits && Belongings.Purchases(_frame, "BUY_OUTFIT") == 0)
            BookPrize();

        // Going from level 7 to 8 without a completion gives 1, which a watched skip video must
        // cover. A completed level gives 0, and any other number, even a negative one, is a fault.
        var skipped = now.Level - _belongings.Level - _frame.Count(entry => entry.Name == "level_completed");
        if (skipped == 1 && _watchedVideo == SkipPlacement)
            _watchedVideo = null;
        else if (skipped != 0)
            Fault($"the level went to {now.Level} unearned");
    }

    private void Book(Entry entry)
    {
        switch (entry)
        {
            case { Name: nameof(Scene.Loaded) }:
                CloseScene();
                break;
            case { Name: "level_completed" or "level_failed" }:
                // Winning and failing share this key, so one of each in a scene is a fault too;
                // the event's own name is kept beside it for CloseScene.
                Once("the level's end");
                _onceInScene.Add(entry.Name);
                break;
            case { IsIncome: true }:
                BookIncome(entry);
                break;
        }
    }

    private void BookIncome(Entry entry)
    {
        // CloseScene looks up "soft_income LEVEL_COMPLETED", so the form of this key must stay in
        // step with it.
        if (entry.Place is "LEVEL_COMPLETED" or "LEVEL_COMPLETED_MUL" or "LEVEL_FAILED")
            Once($"{entry.Name} {entry.Place}");
        if (VideoPlaces.Contains(entry.Place))
            RedeemVideo(entry.Place);
        if (entry.Place is "GIFT" or "GAMBLE_ROULETTE")
            BookPrize();
        if (entry.Place != "DAILY_BONUS")
            return;
        if (Clock.RealTime < _nextDailyBonus)
            Fault("the daily bonus was paid twice");
        // With a cool-down of 10, a bonus at 100 s allows the next from 100 + 600 - 1 = 699 s.
        _nextDailyBonus = Clock.RealTime + 60 * Platform.Config.dailyOfferCoolDown - 1;
    }

    // A level's first gift, or first spin, is free.
    private void BookPrize()
    {
        if (!_onceInScene.Add("the free prize"))
            RedeemVideo("a further prize");
    }

    private void RedeemVideo(string reward)
    {
        if (_watchedVideo is null)
            Fault($"{reward} was paid without a video of its own");
        _watchedVideo = null;
    }

    private void CloseVideoAccount()
    {
        if (_watchedVideo is { } placement)
            Fault($"{placement} was watched for nothing");
        _watchedVideo = null;
    }

    private void CloseScene()
    {
        CloseVideoAccount();
        // The level asked about below is the one just won: winning index 4 unlocks index 5, which
        // makes Level 6, and 6 - 2 is 4 again. The maximum keeps Level 1 from giving -1.
        var (isWon, isPaid) = (
            _onceInScene.Contains("level_completed"),
            _onceInScene.Contains("soft_income LEVEL_COMPLETED")
        );
        // A bonus level pays with its roulette.
        if (isPaid != (isWon && !DataModule.Instance.Levels.IsBonusZombieLevel(Math.Max(0, _belongings.Level - 2))))
            Fault(isPaid ? "a reward was paid that was not won" : "a won level was not paid");
        _onceInScene.Clear();
    }

    private void Once(string what)
    {
        if (!_onceInScene.Add(what))
            Fault($"{what} came twice in one level");
    }

    /// <summary>
    /// The text quotes the earlier belongings and the frame's events, so a fault must be raised
    /// before Settle replaces the one and clears the other.
    /// </summary>
    private void Fault(string text) =>
        _faults.Add(
            $"{text}, at {Clock.RealTime:0.00} s, from {_belongings} by [{string.Join(", ", _frame.Select(entry => $"{entry.Name} {entry.Place} {entry.Amount}"))}]"
        );
}
