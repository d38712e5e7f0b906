/*
 * Builds roulette sessions from two saved positions, one in the basic list and one in the premium
 * sequence, and moves them as prizes are received. CreateSession turns configured prizes into
 * concrete ones for the current level, then subscribes to the session's OnRewardReceived;
 * receiving a prize from the session is what pays it. The handler advances the matching position
 * first and calls Pay second. Two types named Reward meet here: the configured one and the
 * session's.
 */
using static Stillfire.Game.Data.GambleRouletteSession;
using Configured = Stillfire.Game.Data.GambleRouletteDataConfig.RewardType;

namespace Stillfire.Game.Data;

/// <summary>
/// Deals out the roulette's prizes and pays them. A prize that is not received comes up again next time.
/// </summary>
public sealed class GambleRouletteData(
    ZubKitGameConfig remote,
    GameBalance balance,
    GameSessionData gameSession,
    CharacterOutfitsData outfits,
    CurrencyData currency,
    PlayerGunsData playerGuns
)
{
    /// <summary>
    /// Parsed and validated here, so a bad remote configuration throws while this object is being
    /// built.
    /// </summary>
    private readonly GambleRouletteDataConfig _config = new(remote, balance, outfits);
    private readonly PlayerPrefsIntValue _basicPosition = new(SaveKeys.GAMBLE_ROULETTE_REWARD_INDEX_BASIC, 0);
    private readonly PlayerPrefsIntValue _premiumPosition = new(SaveKeys.GAMBLE_ROULETTE_REWARD_INDEX_PREMIUM, 0);

    /// <summary>
    /// One basic prize, then premium ones up to the first grand prize. Nothing changes until one is received.
    /// </summary>
    public GambleRouletteSession CreateSession()
    {
        // The handler below captures both, so a session counts from the positions at its creation.
        // A negative saved value would index before the list, hence the floor of 0.
        var (basic, premium) = (Math.Max(0, _basicPosition.Value), Math.Max(0, _premiumPosition.Value));
        List<Reward> rewards = [CreateSessionRewardItem(_config.RewardsBasic[basic % _config.RewardsBasic.Length])];
        // The basic prize counts towards the limit. With the built-in lists, position 0 and room
        // for three, the queue is the basic prize, Soft(2), Cards(4); the last is a grand prize
        // and ends it.
        for (var position = premium; rewards.Count < _config.MaxQueuedRewardsPerSession; position++)
        {
            var configured = GetPremiumReward(position);
            rewards.Add(CreateSessionRewardItem(configured));
            if (configured.IsGrandPrize)
                break;
        }

        // A grand prize can come early and leave fewer prizes than may be received, and the
        // session rejects a limit above its length.
        var session = new GambleRouletteSession(
            [.. rewards],
            Math.Min(rewards.Count, _config.MaxReceivedRewardsPerSession),
            _config.GrandPrizeWinFakeChances
        );
        session.OnRewardReceived += reward =>
        {
            // Index 0 is the basic prize and premium ones start at 1, so premium + spin is already
            // the position after the one received: starting from 4, spin 2 lands on position 5 and
            // leaves 6.
            var spin = rewards.IndexOf(reward);
            var (position, next) = spin == 0 ? (_basicPosition, basic + 1) : (_premiumPosition, premium + spin);
            // The position never moves back, even if an older session that began lower pays out
            // later.
            position.Value = Math.Max(position.Value, next);
            Pay(reward);
        };
        return session;
    }

    /// <summary>Filler for the display. It belongs to no session, so it cannot be received.</summary>
    public Reward GenerateDummyReward() => CreateSessionRewardItem(Chance.Looks.Pick(_config.RewardsBasic));

    /// <summary>How many grand prizes have been received.</summary>
    public int GetNextGrandPrizeOrdinalIndex() =>
        Enumerable.Range(0, Math.Max(0, _premiumPosition.Value)).Count(index => GetPremiumReward(index).IsGrandPrize);

    private GambleRouletteDataConfig.Reward GetPremiumReward(int index) =>
        DataUtils.OnceThenLooped(_config.RewardsPremiumFixed, _config.RewardsPremiumInfinite, index);

    /// <summary>
    /// Relative amounts are worked out now and stay fixed for the session. Hard currency and outfit
    /// cards round up, so 2.1 becomes 3.
    /// </summary>
    private Reward CreateSessionRewardItem(GambleRouletteDataConfig.Reward reward) =>
        reward.Type switch
        {
            Configured.CurrencySoftConst => Reward.CreateCurrencySoft(reward.Amount),
            Configured.CurrencySoftRelative => Reward.CreateCurrencySoft(
                balance.GetLevelRewardMultiple(gameSession.CurrentLevelNumber, reward.LevelRewardMul)
            ),
            Configured.CurrencyHardConst => Reward.CreateCurrencyHard(reward.Amount),
            Configured.CurrencyHardRelative => Reward.CreateCurrencyHard(
                Scalar.CeilToInt(_config.CcyHardToSoftExchangeRate * reward.CcyHardExchRateMul)
            ),
            Configured.OutfitCardsConst => Reward.CreateOutfitCards(reward.Amount),
            Configured.OutfitCardsRelative => Reward.CreateOutfitCards(
                Scalar.CeilToInt(
                    reward.LevelRewardMul * GameLogicUtil.EvalLevelOutfitCardsReward(gameSession.CurrentLevelIndex)
                )
            ),
            Configured.Gun => Reward.CreateGun(
                GunData.Create(gameSession.CurrentLevelNumber, reward.GunTierKey, reward.GunVariant)
            ),
            _ => Reward.CreateOutfit(outfits.Outfits.First(outfit => outfit.Id == reward.OutfitId)),
        };

    /// <summary>
    /// Guns and outfits are recognised by their payload, and the one won is also selected at once.
    /// </summary>
    private void Pay(Reward reward)
    {
        switch (reward)
        {
            case { GunData: { } gun }:
                playerGuns.AddPlayerGun(gun);
                playerGuns.SelectedPlayerGun = gun;
                break;
            case { OutfitData: { } outfit }:
                outfits.BuyOutfit(outfit.Id);
                outfits.SetActiveOutfit(outfit.Id);
                break;
            case { Type: RewardType.CurrencySoft }:
                currency.SoftCurrency += reward.Amount;
                AnalyticsModule.TrackSoftIncome(currency, reward.Amount, SoftIncomeType.GAMBLE_ROULETTE);
                break;
            case { Type: RewardType.CurrencyHard }:
                currency.HardCurrency += reward.Amount;
                AnalyticsModule.TrackHardIncome(currency, reward.Amount, HardIncomeType.GAMBLE_ROULETTE);
                break;
            case { Type: RewardType.OutfitCards }:
                currency.OutfitCards += reward.Amount;
                AnalyticsModule.TrackOutfitCardsIncome(currency, reward.Amount, OutfitCardsIncomeType.GAMBLE_ROULETTE);
                break;
        }
    }
}
