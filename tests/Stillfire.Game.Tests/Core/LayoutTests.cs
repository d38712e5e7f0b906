namespace Stillfire.Game.Tests.Core;

public sealed class LayoutTests : WorldTest
{
    private const string Name = "Dialog";

    private readonly MenuLayoutController _controller = MenuModule.CreateLayoutController();
    private int _clicks;

    public LayoutTests() => Scene.Spawn(new Node()).Add(new Teardown(_controller));

    [Fact]
    public void ItFadesOnRealTime_AndReopeningCancelsTheClosing()
    {
        var layout = Register(new Fading());
        var group = layout.Node.GetOrAddComponent<UiGroup>();
        Clock.TimeScale = 1e-6f;
        SetOpen(true);
        Run(0.6f);
        SetOpen(true);
        Assert.Equal(1, group.Alpha);

        SetOpen(false);
        Run(0.3f);
        Assert.True(layout.Node.IsActive && !layout.GetActiveState());
        SetOpen(true);
        Run(1);
        Assert.True(layout.Node.IsActive && group.Alpha == 1);

        SetOpen(false);
        Run(0.6f);
        Assert.False(layout.Node.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosingLayoutSwallowsClicksUntilItOpensAgain(bool replacesFade)
    {
        Register(replacesFade ? new Lingering() : new Fading());
        SetOpen(true);

        DoubleClick();
        Assert.Equal(1, _clicks);
        Assert.True(Pointers.IsOverUi(Screen.Size / 2));

        Run(1);
        SetOpen(true);
        DoubleClick();
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void TheLastRegistrationWins_AndADestroyedControllerStopsListening()
    {
        Register(new Fading());
        var last = Register(new Fading());
        Assert.Same(last, _controller.GetLayout<Fading>());
        Assert.Null(_controller.GetLayout<BaseLayout>());
        Assert.Throws<KeyNotFoundException>(() => LayoutEvents.SendSetLayoutActiveEvent("Unknown", true));

        _controller.ControllerDestroy();
        SetOpen(true);
        Assert.False(last.GetActiveState());
    }

    private static void SetOpen(bool state) => LayoutEvents.SendSetLayoutActiveEvent(Name, state);

    private BaseLayout Register(BaseLayout layout)
    {
        var button = new UiNode { Size = new(200) }.Add(new Button());
        button.Clicked += () => _clicks++;
        button.Clicked += () => SetOpen(false);
        Scene.Spawn(Canvas.Root("Canvas").With(new UiNode().With(button).Carrying(layout).Inactive()));
        _controller.RegisterLayout(layout, Name);
        return layout;
    }

    private void DoubleClick()
    {
        for (var i = 0; i < 2; i++)
        {
            World.Input.Press(Screen.Size / 2);
            World.Input.Release(Screen.Size / 2);
        }
        Step();
    }

    private sealed class Fading : BaseLayout;

    private sealed class Lingering : BaseLayout
    {
        protected override void OnTransitionOut(Action<bool> request) => LayoutIsActive = false;
    }

    /// <summary>The events are static, so a controller must not outlive its test's world.</summary>
    private sealed class Teardown(IController controller) : Component
    {
        protected override void OnDestroy() => controller.ControllerDestroy();
    }
}
