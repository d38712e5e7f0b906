using System.Text.Json.Nodes;

namespace Stillfire.Game.Tests.Shops;

/// <summary>A whole-game test that goes shopping, by taps, and keeps the books.</summary>
public abstract class ShopTest : GameTest
{
    protected static (int Soft, int Hard, int Cards) Balances =>
        (Data.Currency.SoftCurrency, Data.Currency.HardCurrency, Data.Currency.OutfitCards);

    /// <summary>Waits until nothing covers the button, and taps it that many times in quick succession.</summary>
    protected static void Tap(TestGame game, Button button, int times = 1)
    {
        game.Until(
            () => Pointers.TapTargetAt(button.Node.ScreenRect.Center) == button.Node,
            state: () => ScreensAt(button.Node.ScreenRect.Center)
        );
        var point = button.Node.ScreenRect.Center;
        for (var i = 0; i < times; i++)
            game.Tap(point);
    }

    protected static void WatchVideo(TestGame game, Button button)
    {
        Tap(game, button, times: 2);
        Assert.True(game.Session.IsShowingVideo);
        game.Until(() => !game.Session.IsShowingVideo);
    }

    /// <summary>A shop's panel may cover the street, but not the hero: he stands whole in view above it.</summary>
    protected static void AssertRunnerStandsClearOf(TestGame game, UiNode panel)
    {
        game.Run(2);
        var runner = GameLogicUtil.GetPlayerCharacter().Node;
        Rect[] hero = [.. Seen(runner)];
        Assert.NotEmpty(hero);
        // A figure that the screen's edge cuts ends on it, as what is seen of it is all that is measured.
        var inside = new Rect(1, 1, Screen.Size.X - 2, Screen.Size.Y - 2);
        var faults = Covered(panel, hero)
            .Concat(
                from figure in hero
                where !inside.Contains(figure.Min) || !inside.Contains(figure.Max)
                select $"{figure} is cut by the screen's edge"
            )
            .ToArray();
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    protected static string[] Placements(TestGame game, string eventName) =>
        [.. game.EventsNamed(eventName).Select(entry => (string)entry["placement"]!)];

    /// <summary>Plays, and requires the reported gains and payments to add up to what is stored afterwards.</summary>
    protected void PlayAndAudit(Action<TestGame> body)
    {
        var (soft, hard, cards) = (0, 0, 0);
        Play(game =>
        {
            (soft, hard, cards) = Balances;
            game.Until(() => !Layout<LoaderLayout>().Node.IsActive);
            body(game);
            int Sum(string name, string field) => game.EventsNamed(name).Sum(entry => (int)entry[field]!);
            soft += Sum("soft_income", "amount") - Sum("soft_outcome", "amount");
            hard += Sum("hard_income", "amount") - Sum("hard_outcome", "amount");
            cards += Sum("outfitCards_income", "param1") - Sum("outfitCards_outcome", "param1");
        });
        var saved = JsonNode.Parse(Saved)!;
        Assert.Equal(
            (soft, hard, cards),
            (
                (int)saved[SaveKeys.SOFT_CURRENCY]!,
                (int)saved[SaveKeys.HARD_CURRENCY]!,
                (int)saved[SaveKeys.OUTFIT_CARDS]!
            )
        );
    }
}
