/*
 * Takes a snapshot of what the player owns, and checks two snapshots against the events that were
 * reported between them. Now reads the data module. Mismatches is called on the later snapshot
 * with the earlier one, and yields a text for each broken rule, or nothing. Purchases counts the
 * payments that the goods are checked against.
 */
namespace Stillfire.Playtest;

/// <summary>All that the player has at one moment: his balances, and what they buy.</summary>
internal readonly record struct Belongings(
    int Level,
    int Soft,
    int Hard,
    int Cards,
    int Guns,
    int Upgrades,
    int Outfits
)
{
    public static Belongings Now()
    {
        var data = DataModule.Instance;
        return new(
            data.Levels.LastUnlockedLevelIndex + 1,
            data.Currency.SoftCurrency,
            data.Currency.HardCurrency,
            data.Currency.OutfitCards,
            data.PlayerGuns.PlayerGuns.Count,
            data.PlayerGuns.PlayerGuns.Sum(gun => gun.UpgradeLevel),
            data.CharacterOutfits.Outfits.Count(outfit => outfit.IsOwned)
        );
    }

    /// <summary>
    /// Counts payments, not amounts, and finds the goods anywhere within the place.
    /// </summary>
    public static int Purchases(IEnumerable<Entry> entries, string goods) =>
        entries.Count(entry => entry.IsOutcome && entry.Place.Contains(goods, StringComparison.Ordinal));

    /// <summary>In what these are not what those events should have made of the earlier ones.</summary>
    public IEnumerable<string> Mismatches(Belongings earlier, IReadOnlyList<Entry> entries)
    {
        (string Currency, int Was, int Is)[] balances =
        [
            ("soft", earlier.Soft, Soft),
            ("hard", earlier.Hard, Hard),
            ("outfitCards", earlier.Cards, Cards),
        ];
        foreach (var (currency, was, balance) in balances)
        {
            if (balance < 0)
                yield return $"the {currency} balance is negative";
            // From 100, an income of 50 and an outcome of 30 must leave exactly 120; without
            // events the balance must not have moved.
            if (was + entries.Sum(entry => entry.ChangeOf(currency)) != balance)
                yield return $"the {currency} events do not add up to the balance";
        }

        // Guns and outfits are prizes too; upgrades never are.
        if (Guns - earlier.Guns < Purchases(entries, "BUY_GUN"))
            yield return "a gun was paid for and not given";
        if (Outfits - earlier.Outfits < Purchases(entries, "BUY_OUTFIT"))
            yield return "an outfit was paid for and not given";
        // Upgrades is the sum over all guns, so a payment must raise it by exactly one, whichever
        // gun it was for.
        if (Upgrades - earlier.Upgrades != Purchases(entries, "UPGRADE_GUN"))
            yield return "the upgrades are not those that were paid for";
        // An exchange is told as an outcome and an income, and both must be among the same
        // entries.
        if (Purchases(entries, "HARD_TO") != entries.Count(entry => entry.IsIncome && entry.Place.Contains("HARD_TO")))
            yield return "an exchange has only one of its sides";
    }
}
