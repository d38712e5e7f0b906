using System.Globalization;

namespace Stillfire.Game.Levels;

/// <summary>A chunk's name in the configuration. "Alley $2$" is the chunk "Alley" with two enemies a zone at most.</summary>
public sealed record ChunkInfo(string Name)
{
    public string NameWithoutConfig => Name.Split(' ')[0];

    public int MaxEnemies =>
        int.TryParse(Name[NameWithoutConfig.Length..].TakeBetween("$"), CultureInfo.InvariantCulture, out var limit)
        && limit > 0
            ? limit
            : int.MaxValue;
}
