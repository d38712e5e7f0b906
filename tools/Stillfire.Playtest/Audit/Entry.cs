using System.Text.Json.Nodes;

namespace Stillfire.Playtest;

/// <summary>An event that the publisher's services were told, as far as it bears on the player's belongings.</summary>
/// <param name="Name">Such as "soft_income".</param>
/// <param name="Place">What was paid for, or a video's placement.</param>
/// <param name="Amount">Of a currency, or the number of a level that began or ended.</param>
internal readonly record struct Entry(string Name, string Place = "", int Amount = 0)
{
    public bool IsIncome => Name.EndsWith("_income", StringComparison.Ordinal);
    public bool IsOutcome => Name.EndsWith("_outcome", StringComparison.Ordinal);

    // Outfit cards are reported as a custom event.
    public static Entry Of(JsonNode line) =>
        new(
            (string)line["event"]!,
            (string?)(line["place"] ?? line["placement"] ?? line["extra1"]) ?? "",
            (int?)(line["amount"] ?? line["param1"] ?? line["level"]) ?? 0
        );

    public int ChangeOf(string currency) =>
        Name == $"{currency}_income" ? Amount
        : Name == $"{currency}_outcome" ? -Amount
        : 0;
}
