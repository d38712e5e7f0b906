namespace Stillfire.Game.Data;

/// <summary>One cell of the roulette's display.</summary>
public sealed record RouletteItemData(GambleRouletteSession.Reward Reward, int Order, bool IsLast, bool IsUnique);
