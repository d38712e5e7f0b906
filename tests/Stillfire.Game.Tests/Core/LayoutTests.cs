/*
 * Checks how menu layouts open, fade and close, and which clicks reach them meanwhile. Register
 * builds a canvas with a closed layout and two buttons, and hands the layout to the controller
 * under a name. Opening and closing then go through static events that the controller listens to,
 * and Click presses a button's place on the screen and steps one frame. Clicks are noted by button
 * name in one shared list, so their order is checked as well.
 */
namespace Stillfire.Game.Tests.Core;

public sealed class LayoutTests : WorldTest
{
    private const string Name = "Dialog";
    private const string Next = "Next";

    /// <summary>In canvas units: where each layout has its second button, too far for a press there to be a double click.</summary>
    private const float Aside = 400;

    private readonly MenuLayoutController _controller = MenuModule.CreateLayoutController();
    private readonly List<string> _clicks = [];
    private readonly Dictionary<string, Button> _buttons = [];

    /// <summary>
    /// Ties the controller's end to the world's, so a test need not unsubscribe it.
    /// </summary>
    public LayoutTests() => Scene.Spawn(new Node()).Add(new Teardown(_controller));

    [Fact]
    public void ItFadesOnRealTime_AndReopeningCancelsTheClosing()
    {
        var layout = Register(new Fading());
        var group = layout.Node.GetOrAddComponent<UiGroup>();
        // Game time all but stands still, so a fade that ran on it would not finish in the times
        // below.
        Clock.TimeScale = 1e-6f;
        SetOpen(true);
        Run(0.6f);
        // Opening what is already open must not start the fade again, or alpha would fall below 1
        // here.
        SetOpen(true);
        Assert.Equal(1, group.Alpha);

        SetOpen(false);
        Run(0.3f);
        // Halfway through closing, the layout already counts as closed while its node is still
        // there to fade.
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

        Click(Name);
        Run(0.1f);
        // Uses the other button because a repeat on the first would be lost as a double click
        // anyway, and would prove nothing about the closing layout.
        Click($"{Name} aside");
        Assert.Equal([Name], _clicks);
        Assert.True(Pointers.IsOverUi(Screen.Size / 2));

        Run(1);
        Click(Name);
        Assert.Equal([Name], _clicks);
        SetOpen(true);
        // Comes straight after the opening, so the layout takes clicks before it has faded in.
        Click($"{Name} aside");
        Assert.Equal([Name, $"{Name} aside"], _clicks);
    }

    /// <summary>
    /// The layout that opens has its button where the click was. A repeat there is swallowed after
    /// 0.45 seconds but counts after 0.6. In the last row the press aside counts after 0.1 seconds,
    /// and being a fresh click elsewhere it also ends the hold on the middle, so the next press
    /// there counts too.
    /// </summary>
    [Theory]
    [InlineData(0.45f, "here", "")]
    [InlineData(0.6f, "here", Next)]
    [InlineData(0.1f, "aside here", $"{Next} aside, {Next}")]
    public void AClickThatOpensALayout_DoesNotReachItWithItsSecondHalf_ButAFreshPressDoes(
        float apart,
        string presses,
        string clicks
    )
    {
        Register(new Fading(), Name, () => LayoutEvents.SendSetLayoutActiveEvent(Next, true));
        Register(new Fading(), Next);
        SetOpen(true);
        // Lets the first layout fade in fully, so that only the second one is opening when the
        // presses come.
        Run(1);

        Click(Name);
        foreach (var where in presses.Split(' '))
        {
            Run(apart);
            Click(where == "here" ? Next : $"{Next} aside");
        }

        Assert.Equal([Name, .. clicks.Split(", ", StringSplitOptions.RemoveEmptyEntries)], _clicks);
    }

    [Fact]
    public void TheLastRegistrationWins_AndADestroyedControllerStopsListening()
    {
        Register(new Fading());
        var last = Register(new Fading());
        Assert.Same(last, _controller.GetLayout<Fading>());
        // Lookup goes by the exact type: both registered layouts derive from BaseLayout, yet
        // asking for that finds nothing.
        Assert.Null(_controller.GetLayout<BaseLayout>());
        Assert.Throws<KeyNotFoundException>(() => LayoutEvents.SendSetLayoutActiveEvent("Unknown", true));

        // Teardown calls this again when the world ends, so it must bear a second call.
        _controller.ControllerDestroy();
        SetOpen(true);
        Assert.False(last.GetActiveState());
    }

    private static void SetOpen(bool state) => LayoutEvents.SendSetLayoutActiveEvent(Name, state);

    /// <summary>A layout with a button in the middle, which closes it and then does more, and one aside.</summary>
    private BaseLayout Register(BaseLayout layout, string name = Name, Action? then = null)
    {
        var layoutNode = new UiNode().With(NewButton(name, 0), NewButton($"{name} aside", Aside));
        Scene.Spawn(Canvas.Root("Canvas").With(layoutNode.Carrying(layout).Inactive()));
        _controller.RegisterLayout(layout, name);
        return layout;

        Button NewButton(string buttonName, float x)
        {
            var button = new UiNode { Size = new(200) }
                .At(x)
                .Add(new Button());
            _buttons[buttonName] = button;
            button.Clicked += () => _clicks.Add(buttonName);
            // Only the middle button closes the layout. Handlers run in the order they were added:
            // the click is noted, the layout closes, and then the extra action runs, which may
            // open another. Adding a null action changes nothing.
            if (buttonName != name)
                return button;
            button.Clicked += () => LayoutEvents.SendSetLayoutActiveEvent(name, false);
            button.Clicked += then;
            return button;
        }
    }

    /// <summary>A press on a button's middle, and its release within one frame.</summary>
    private void Click(string button)
    {
        // Takes only the place from the button, so a click can also be aimed at a layout that is
        // closed.
        var point = _buttons[button].Node.ScreenRect.Center;
        World.Input.Press(point);
        World.Input.Release(point);
        Step();
    }

    private sealed class Fading : BaseLayout;

    private sealed class Lingering : BaseLayout
    {
        /// <summary>
        /// Replaces the fade and never calls the request, so the layout counts as closed at once.
        /// </summary>
        protected override void OnTransitionOut(Action<bool> request) => LayoutIsActive = false;
    }

    /// <summary>The events are static, so a controller must not outlive its test's world.</summary>
    private sealed class Teardown(IController controller) : Component
    {
        protected override void OnDestroy() => controller.ControllerDestroy();
    }
}
