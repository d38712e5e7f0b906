using System.Text.RegularExpressions;

namespace Stillfire.Playtest;

/// <summary>
/// At every frame rate a good player wins each level, and an idle one loses the same ones: all but the first, whose
/// tutors do the work, and the bonus levels that cannot be lost.
/// </summary>
internal sealed partial class PaceRuns(Soak soak)
{
    public static readonly string[] Paces = ["--fps 60", "--fps 30", "--fps 20", "--fps 60 --hitches"];

    private const int LevelsInGame = 20;

    private int _won;
    private int _lost;

    public void Play(int lastLevel)
    {
        if (lastLevel <= 0)
            return;
        var games =
            from style in (PlayStyle[])[PlayStyle.Win, PlayStyle.Idle]
            from levels in Enumerable.Range(1, lastLevel).Chunk(LevelsInGame)
            select $"play --style {style} --levels {levels[0]}-{levels[^1]} --seed {soak.NextSeed()}";
        soak.ForEach(games, PlayAtEachPace);
        Console.WriteLine($"Frame rates: {_won} levels won and {_lost} lost, at {Paces.Length} paces.");
    }

    private void PlayAtEachPace(string game)
    {
        string[]? steadyEndings = null;
        foreach (var pace in Paces)
        {
            var command = $"{game} {pace}".Split(' ');
            var (hasPassed, lines) = OwnCopy.Run(command);
            string[] endings = [.. lines.Select(line => Ending().Match(line).Value).Where(ending => ending != "")];
            steadyEndings ??= endings;
            if (!hasPassed)
                soak.Fail(command, lines);
            else if (!endings.SequenceEqual(steadyEndings))
                soak.Fail(command, endings.Except(steadyEndings).Prepend($"Otherwise than with {Paces[0]}:"));
            Interlocked.Add(ref _won, endings.Count(ending => ending.EndsWith("won")));
            Interlocked.Add(ref _lost, endings.Count(ending => ending.EndsWith("lost")));
        }
    }

    [GeneratedRegex(@"^ *\d+ +\w+ +(won|lost)")]
    private static partial Regex Ending();
}
