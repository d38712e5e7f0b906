namespace Stillfire.Game.Tests.Screens;

/// <summary>A whole-game test that starts in a level's lobby, and finds its way by tapping.</summary>
public abstract class HudTest : GameTest
{
    /// <summary>Where there is neither a target nor a button.</summary>
    protected static Vector2 Sky => new(400, 1130);

    protected static bool IsPaused => GlobalManager.GetModule<TimeModule>().IsPaused;
    protected static GameplayPhase Phase => DataModule.Instance.GameSession.GameplayPhase;
    protected static PlayerCharacter Runner =>
        PlayerCharacter.Instance ?? throw new InvalidOperationException("No runner.");

    protected static void Tap(TestGame game, UiComponent control) => game.TapOn(control);

    protected static Timezone RunToFirstZone(TestGame game)
    {
        game.Tap(Sky);
        game.Until(() => Runner.CurrentTimezone is not null);
        return Assert.IsType<Timezone>(Runner.CurrentTimezone);
    }

    /// <summary>Plays from a level's lobby, once that has come to rest.</summary>
    protected void InLobby(int levelNumber, Action<TestGame> body) =>
        Launch(game =>
        {
            Prefs.SetInt(SaveKeys.LAST_UNLOCKED_LEVEL_INDEX, levelNumber - 1);
            game.Boot();
            game.Run(2);
            body(game);
        });
}
