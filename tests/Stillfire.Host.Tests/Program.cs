namespace Stillfire.Host.Tests;

/// <summary>The process that <see cref="KilledProcessTests"/> kills: a game that buys something in every frame.</summary>
internal static class Program
{
    public const int Budget = 1_000_000;

    private static void Main(string[] args)
    {
        using var session = new GameSession(new() { SaveDirectory = args[0] });
        Prefs.SetString("Ballast", new('x', 200_000));

        // It ends by itself should the test die first.
        for (var deadline = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < deadline; )
        {
            Prefs.SetInt("Purse", Prefs.GetInt("Purse", Budget) - 1);
            Prefs.Flush();
            Prefs.SetInt("Goods", Prefs.GetInt("Goods") + 1);
            session.Step(0);
            Console.WriteLine(Prefs.GetInt("Goods"));
        }
    }
}
