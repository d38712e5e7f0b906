namespace Stillfire.Playtest;

/// <summary>At every frame rate a good player wins each level, and one who never shoots loses it.</summary>
internal sealed class PaceRuns(Soak soak)
{
    public static readonly string[] Paces = ["--fps 60", "--fps 30", "--fps 20", "--fps 60 --hitches"];

    private const int LevelsInGame = 20;

    public void Play(int lastLevel)
    {
        if (lastLevel <= 0)
            return;
        var games =
            from pace in Paces
            from style in (PlayStyle[])[PlayStyle.Win, PlayStyle.Idle]
            from levels in Enumerable.Range(1, lastLevel).Chunk(LevelsInGame)
            select (Pace: pace, Style: style, Levels: levels);
        var right = 0;
        soak.ForEach(games, game => Interlocked.Add(ref right, PlayOne(game.Pace, game.Style, game.Levels)));
        Console.WriteLine($"Frame rates: {right} of {2 * Paces.Length * lastLevel} levels ended as they should.");
    }

    /// <returns>How many of them ended as they should.</returns>
    private int PlayOne(string pace, PlayStyle style, int[] levels)
    {
        var command = $"play --style {style} --levels {levels[0]}-{levels[^1]} {pace}".Split(' ');
        var (hasPassed, lines) = OwnCopy.Run(command);
        var ending = style == PlayStyle.Win ? "  won  " : "  lost  ";
        var right = lines.Count(line => line.Contains(ending, StringComparison.Ordinal));
        if (!hasPassed || right != levels.Length)
            soak.Fail(command, lines.Where(line => !line.Contains(ending, StringComparison.Ordinal)));
        return right;
    }
}
