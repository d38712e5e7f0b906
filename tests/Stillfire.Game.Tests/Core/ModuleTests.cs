/*
 * Covers the life of modules in the static GlobalManager, from registration and lookup to updates
 * and shutdown, plus the channel filter of the logger. First, Second and Third are probes that
 * write their type name and the call to the shared _calls list and then run an optional action, so
 * a test can act from inside a lifecycle call and check the order afterwards.
 */
namespace Stillfire.Game.Tests.Core;

public class ModuleTests : WorldTest
{
    private readonly List<string> _calls = [];

    public ModuleTests()
    {
        GlobalManager.ModuleInit();
        new LoggerModule().ModuleInit();
        // Drops whatever the setup has logged, since tests compare Lines as a whole.
        Lines.Clear();
    }

    [Fact]
    public void A_module_is_found_by_its_exact_type_once_it_has_initialised()
    {
        // Starts as true so that the assertion below also fails if OnInit is never run.
        var sawItself = true;
        var second = new Second(_calls) { OnInit = () => sawItself = GlobalManager.HasModule<Second>() };

        GlobalManager.AddModule(second, updateable: true);

        Assert.False(sawItself);
        Assert.Same(second, GlobalManager.GetModule<Second>());
        // Second derives from First and still does not answer for it. A failed FindModule logs
        // nothing, whereas a failed GetModule logs and throws.
        Assert.Null(GlobalManager.FindModule<First>());
        Assert.Empty(Lines);
        Assert.Contains(
            nameof(First),
            Assert.Throws<InvalidOperationException>(GlobalManager.GetModule<First>).Message
        );
        Assert.Equal("[Error]Module not found", Lines[^1]);
    }

    [Fact]
    public void A_module_that_fails_to_initialise_is_not_registered()
    {
        var broken = new First(_calls) { OnInit = () => throw new ValidationException("bad") };

        Assert.Throws<ValidationException>(() => GlobalManager.AddModule(broken, updateable: false));

        Assert.Empty(GlobalManager.Modules);
    }

    [Fact]
    public void Updates_reach_a_module_added_in_the_same_frame_and_shutdown_runs_backwards()
    {
        GlobalManager.AddModule(
            new First(_calls) { OnUpdate = () => GlobalManager.AddModule(new Second(_calls), updateable: true) },
            updateable: true
        );
        GlobalManager.AddModule(new Third(_calls), updateable: false);

        GlobalManager.ModuleUpdate();
        GlobalManager.ModuleDestroy();

        // Third goes before Second although it was added earlier, so this is not plain reverse
        // order of adding: the module without updates goes first, then the updateable ones, newest
        // first.
        Assert.Equal(["First update", "Second update", "Third destroy", "Second destroy", "First destroy"], _calls);
    }

    [Fact]
    public void A_module_is_destroyed_once_even_when_its_owner_takes_it_along_at_shutdown()
    {
        var owned = GlobalManager.AddModule(new First(_calls), updateable: false);
        GlobalManager.AddModule(
            new Second(_calls) { OnDestroy = () => GlobalManager.DestroyModule(owned) },
            updateable: false
        );

        // Second takes First down during its own destroy, so the shutdown must not destroy First
        // again, and neither may the extra call that follows.
        GlobalManager.ModuleDestroy();
        GlobalManager.DestroyModule(owned);

        Assert.Equal(["Second destroy", "First destroy"], _calls);
    }

    [Fact]
    public void The_log_drops_channels_that_are_off_and_announces_new_ones()
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS, "unseen");
        ChannelLogger.Log("[Novel]", "seen");

        Assert.Equal(["[Novel]Channel [Novel] created automatically", "[Novel]seen"], Lines);
    }

    private class First(List<string> calls) : BaseModule
    {
        public Action? OnInit { get; init; }
        public Action? OnUpdate { get; init; }
        public Action? OnDestroy { get; init; }

        public override void ModuleInit() => OnInit?.Invoke();

        public override void ModuleUpdate() => Note("update", OnUpdate);

        public override void ModuleDestroy() => Note("destroy", OnDestroy);

        private void Note(string call, Action? action)
        {
            // GetType gives the derived class's name. The note precedes the action, so an owner is
            // listed before the module it destroys.
            calls.Add($"{GetType().Name} {call}");
            action?.Invoke();
        }
    }

    private sealed class Second(List<string> calls) : First(calls);

    private sealed class Third(List<string> calls) : First(calls);
}
