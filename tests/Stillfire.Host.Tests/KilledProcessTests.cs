using System.Diagnostics;
using System.Globalization;

namespace Stillfire.Host.Tests;

public sealed class KilledProcessTests : GameTest
{
    [Fact]
    public void A_game_killed_while_saving_leaves_a_whole_save_and_no_lock()
    {
        for (var round = 0; round < 8; round++)
        {
            var bought = RunAndKill(afterMilliseconds: round * 3);

            Launch(game =>
            {
                Assert.Empty(game.Lines);
                Assert.InRange(Prefs.GetInt("Goods"), bought, bought + 1);
                Assert.Equal(Program.Budget, Prefs.GetInt("Purse") + Prefs.GetInt("Goods"));
            });
        }
    }

    /// <returns>The goods that the game had at the end of its last whole frame.</returns>
    private int RunAndKill(int afterMilliseconds)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var game = System.Diagnostics.Process.Start(
            new ProcessStartInfo(dotnet, [typeof(Program).Assembly.Location, SaveDirectory])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var lastLine = "";
        try
        {
            for (var frame = 0; frame < 5; frame++)
                lastLine = game.StandardOutput.ReadLine() ?? throw new IOException("The game ended by itself.");
            var refusal = Assert.Throws<GameFailedException>(() => new GameSession(Options()));
            Assert.Contains("Another copy", refusal.Message);
            Thread.Sleep(afterMilliseconds);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        while (game.StandardOutput.ReadLine() is { } line)
            lastLine = line;
        return int.Parse(lastLine, CultureInfo.InvariantCulture);
    }
}
