/*
 * Checks that state events load, start and replace the gameplay scene's module, and that the
 * loader enters that scene once its bar is full. The constructor sets up the module manager, then
 * the state machine, scene and game state modules. The gameplay scene is a stub whose module
 * writes its life cycle into a shared list of calls, so the tests can compare both the number and
 * the order of those calls.
 */
namespace Stillfire.Game.Tests.Core;

public class GameStateTests : PlatformTest
{
    private readonly List<string> _calls = [];

    public GameStateTests()
    {
        // The template makes a new module for each load, but all of them write to the same list,
        // so a reload shows the old one's end before the new one's start.
        Scenes[CoreScenes.GameplaySceneName] = () => new Node().Carrying(new Process(_calls));
        GlobalManager.ModuleInit();
        GlobalManager.CreateModule<FSMModule>(updateable: false);
        GlobalManager.CreateModule<ScenesModule>(updateable: false);
        GlobalManager.CreateModule<GameStatesModule>(updateable: false);
        // Stands in for the application object, which also shuts the modules down with the world.
        Scene.Spawn(new Node(GameMainModule.NodeName) { OutlivesScenes = true }.Carrying(new GameMainModule()));
    }

    [Fact]
    public void Entering_loads_the_scene_once_and_initialises_its_registered_module_before_it_starts()
    {
        GameStateEvents.SendEnterGameplayStateEvent();
        Step();
        GameStateEvents.SendEnterGameplayStateEvent();
        Step();

        Assert.Equal(["init, registered", "start"], _calls);
    }

    [Fact]
    public void Reloading_swaps_one_module_for_one_however_often_it_is_asked_in_a_frame()
    {
        GameStateEvents.SendEnterGameplayStateEvent();
        Step();
        _calls.Clear();

        GameStateEvents.SendReloadStateEvent();
        GameStateEvents.SendReloadStateEvent();
        Step();

        Assert.Equal(["destroy", "init, registered", "start"], _calls);
        Assert.Same(Scene.Find<Process>(), Assert.Single(GlobalManager.Modules.OfType<Process>()));
    }

    [Fact]
    public void The_loader_moves_its_bar_in_steps_and_enters_the_game_when_the_bar_is_full()
    {
        var bar = 0f;
        // Too little to move the bar, which stays at 0, while 0.6 is shown in full.
        Fake.InitializationProgress = 0.05f;
        Scene.Spawn(new Node().Carrying(new LoaderController(value => bar = value)));
        Run(1);
        Assert.Equal(0, bar);

        Fake.InitializationProgress = 0.6f;
        Run(1);
        Assert.Equal((0.6f, ""), (bar, Scene.Name));

        Fake.InitializationProgress = 1;
        Run(1);
        Assert.Equal((1, CoreScenes.GameplaySceneName), (bar, Scene.Name));
    }

    private sealed class Process(List<string> calls) : BaseMonoModule, IGameplayModule
    {
        /// <summary>
        /// Looks itself up while it is being initialised, so the entry tells whether registration
        /// came first.
        /// </summary>
        public override void ModuleInit() =>
            calls.Add(GlobalManager.HasModule<Process>() ? "init, registered" : "init");

        public override void ModuleDestroy() => calls.Add("destroy");

        protected override void OnStart() => calls.Add("start");
    }
}
