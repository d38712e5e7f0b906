/*
 * Kills a game that saves in every frame, then opens its save folder again to check what survived.
 * The child buys one item a frame and prints its count, which the test compares with the save.
 * Rounds share one folder, so purchases add up.
 */
using System.Globalization;

namespace Stillfire.Host.Tests;

public sealed class KilledProcessTests : GameTest
{
    private const int Budget = 1_000_000;

    [Fact]
    public void A_game_killed_while_saving_leaves_a_whole_save_and_no_lock()
    {
        for (var round = 0; round < 8; round++)
        {
            var bought = RunAndKill(afterMilliseconds: round * 3);

            Launch(game =>
            {
                Assert.Empty(game.Lines);
                // A kill can land after a frame's save but before its count is printed, hence the
                // one extra item.
                Assert.InRange(Prefs.GetInt("Goods"), bought, bought + 1);
                Assert.Equal(Budget, Prefs.GetInt("Purse") + Prefs.GetInt("Goods"));
            });
        }
    }

    /// <returns>The goods that the game had at the end of its last whole frame.</returns>
    private int RunAndKill(int afterMilliseconds)
    {
        using var game = new OwnProcess(BuyInEveryFrame);
        var lastLine = "";
        try
        {
            for (var frame = 0; frame < 5; frame++)
                lastLine = game.Output.ReadLine() ?? throw new IOException("The game ended by itself.");
            // The child holds the folder now, so a second session must be refused; the later
            // Launch shows that the kill released it.
            var refusal = Assert.Throws<GameFailedException>(() => new GameSession(Options()));
            Assert.Contains("Another copy", refusal.Message);
            Thread.Sleep(afterMilliseconds);
        }
        finally
        {
            game.Kill();
        }
        // Lines printed before the kill may still wait in the pipe. Reading on before the kill
        // would wait on a running game.
        while (game.Output.ReadLine() is { } line)
            lastLine = line;
        return int.Parse(lastLine, CultureInfo.InvariantCulture);
    }

    private void BuyInEveryFrame()
    {
        using var session = new GameSession(Options());
        Prefs.SetString("Ballast", new('x', 200_000));

        // It ends by itself should the test die first.
        for (var deadline = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < deadline; )
        {
            Prefs.SetInt("Purse", Prefs.GetInt("Purse", Budget) - 1);
            // Flushing here, with the coin spent and the item not yet added, tests that no half
            // purchase reaches the save.
            Prefs.Flush();
            Prefs.SetInt("Goods", Prefs.GetInt("Goods") + 1);
            session.Step(0);
            Console.WriteLine(Prefs.GetInt("Goods"));
        }
    }
}
