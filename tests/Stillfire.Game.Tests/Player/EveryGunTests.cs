using Stillfire.Game.Tests.Levels;
using static Stillfire.Content.Chunks.Cast;
using static Stillfire.Game.Data.GunVariantKey;
using static Stillfire.Game.Tests.Player.ShootingRange;

namespace Stillfire.Game.Tests.Player;

public sealed class EveryGunTests : LevelTest
{
    public EveryGunTests() => Reach(LevelNumber, Chunks);

    [Fact]
    public void The_automatic_player_wins_with_each_gun_and_its_effects_clear_away() =>
        Launch(game => Assert.All(GunCatalogue.All.Select(gun => gun.GunVariantKey), gun => WinWith(game, gun)));

    /// <summary>
    /// A shot fired while a shield stands is spent on the shield, even if another one is already on its way to break
    /// it. Slow darts leave the shield standing long after the next tap could come; four rounds without a reload leave
    /// none to waste.
    /// </summary>
    [Theory]
    [InlineData(BALLOON, 1, 2)]
    [InlineData(DEAGLE, 0, 1)]
    public void The_automatic_player_breaks_each_shield_with_one_round_and_wins(
        GunVariantKey gun,
        int reloadSeconds,
        int shieldBearers
    )
    {
        Reach(LevelNumber, Chunks, $"'timezoneGunReloadTime': {reloadSeconds}");
        Launch(game =>
        {
            Role[] cast =
            [
                Gunman(-1.5f, 9),
                ShieldBearer(1.2f, 10),
                shieldBearers > 1 ? ShieldBearer(0, 11) : Gunman(0, 11),
            ];
            var range = new ShootingRange(game, gun, Zone(cast));
            var outcome = Attempt(game).Play();
            Assert.Equal((Outcome.Won, 3), (outcome, range.DeadEnemies));
        });
    }

    private static void WinWith(TestGame game, GunVariantKey gun)
    {
        var range = new ShootingRange(game, gun, Zone(Gunman(-2, 7), Gunman(1.2f, 10), Gunman(2.2f, 7.5f)));
        var (lasting, attempt) = (Effects(), Attempt(game));
        var outcome = attempt.Play();
        game.Run(8);
        var (killed, leftOver) = (
            range.DeadEnemies,
            Effects().Except(lasting).Select(effect => $"{effect.Node}").ToList()
        );
        Messenger.Send(new LoadLevelMessage(LevelNumber - 1));
        game.Until(() => attempt.IsGone);

        Assert.Equal((Outcome.Won, 3), (outcome, killed));
        Assert.Empty(leftOver);
    }

    private static List<Component> Effects() =>
        Scene.FindAll<Component>().FindAll(component => component is ParticleEmitter or Trail or PlayerShot);
}
