/*
 * Runs the whole game through its start, a reload of its state and a quit from within a level, and
 * watches which modules live on. Both tests copy the module list into an array before the event
 * under test, because the live list changes with it. The copy is then compared with the modules
 * that remain, or with the lines logged.
 */
namespace Stillfire.Game.Tests.Core;

public class BootTests : GameTest
{
    [Fact]
    public void The_game_boots_through_the_loader_and_keeps_its_core_modules_through_a_reload() =>
        Launch(game =>
        {
            game.Step();
            Assert.Equal("Loader", Scene.Name);
            var core = GlobalManager.Modules.ToArray();
            Assert.Equal(
                [
                    "LoggerModule",
                    "WaiterModule",
                    "EngineLoaderModule",
                    "FSMModule",
                    "ScenesModule",
                    "GameStatesModule",
                    "InputModule",
                    "DataModule",
                ],
                core.Select(module => module.GetType().Name)
            );

            game.Boot();
            var firstScene = Scene.FindNode("Gameplay")!;
            GameStateEvents.SendReloadStateEvent();
            game.Run(1);

            Assert.False(firstScene.Exists);
            Assert.NotNull(Scene.FindNode("Gameplay"));
            // Intersect keeps the order of the live list, so this fails if a core module was lost,
            // replaced or moved.
            Assert.Equal(core, GlobalManager.Modules.Intersect(core));
            Assert.Single(Scene.FindAll<GameMainModule>());
        });

    [Fact]
    public void Quitting_in_a_level_destroys_each_module_once() =>
        Play(game =>
        {
            GlobalManager.GetModule<GameProcessModule>().StartLevel();
            game.Run(2);
            var modules = GlobalManager.Modules.ToArray();
            // The lines counted below are written to this channel, so it must be on before the
            // game quits.
            ChannelLogger.SetChannel(LoggerChannels.CHANNEL_INITIALIZATION, true);

            game.Quit();

            Assert.All(modules, module => Assert.Single(game.Lines, $"[Initialization]{module.GetType()} destroyed"));
        });
}
