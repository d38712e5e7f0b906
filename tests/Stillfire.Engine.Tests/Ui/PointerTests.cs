/*
 * Checks which button or area a press, release or drag reaches when nodes overlap, move away or
 * disappear. Input is queued on the world and takes effect in the next step, so several events can
 * fall within one frame. Buttons from NewButton append their names to a shared click list, which
 * the tests compare as a whole, so a click too many fails as surely as one too few.
 */
namespace Stillfire.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Aside = new(200, 0);

    private readonly List<string> _clicks = [];

    [Fact]
    public void AClickNeedsItsReleaseOverThePressedButton()
    {
        var button = NewButton("a");
        Tap(Middle);
        Assert.Equal(["a"], _clicks);
        Assert.False(Pointers.IsAnyDown);

        // Without this pause the press at the same spot would count as the second half of a double
        // click, and the button would not take it.
        World.Step(1);
        Drag(Middle, Aside);
        Assert.True(button.IsPressed && Pointers.IsAnyDown);
        // The button reaches 100 from the middle, so 200 aside is off it. Three misses follow in
        // one frame: released outside, pressed outside but released inside, and cancelled.
        Input.Release(Middle + Aside);
        Input.Press(Middle + Aside);
        Input.Release(Middle);
        Input.Press(Middle);
        Input.Cancel(Middle);
        Step();
        Assert.Equal(["a"], _clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void EachFingerKeepsItsOwnButton_EvenWhenAnotherIsDestroyed()
    {
        var doomed = NewButton("a");
        NewButton("b").Node.Position = new(Middle + Aside, 0);
        Input.Press(Middle, 1);
        Input.Press(Middle + Aside, 2);
        // Both presses are still queued here, so the button goes before a step has handled them.
        // The second finger must click all the same.
        doomed.Node.Destroy();
        Step();

        Input.Release(Middle, 1);
        Input.Release(Middle + Aside, 2);
        Step();

        Assert.Equal(["b"], _clicks);
    }

    [Theory]
    [InlineData("as built", "front")]
    [InlineData("transparent", "front")]
    [InlineData("not interactable", null)]
    [InlineData("ignoring input", null)]
    [InlineData("not blocking", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("masked away", "back")]
    public void WhatIsInFrontTakesATap_SwallowsIt_OrLetsItThrough(string state, string? taker)
    {
        NewButton("back");
        var holder = Box(10, 10).Scaled(state == "scaled to nothing" ? 0 : 1);
        holder.Add(
            new UiGroup
            {
                Alpha = state == "transparent" ? 0 : 1,
                Interactable = state != "not interactable",
                IgnoresInput = state == "ignoring input",
                BlocksPointer = state != "not blocking",
            }
        );
        if (state == "masked away")
            holder.Add(new Mask());
        NewButton("front", holder);
        // Lies inside the front button, which reaches 100 from the middle, but outside its holder,
        // which reaches only 5. That is why a mask on the holder hides the button at this point.
        var point = Middle + new Vector2(20);

        Assert.Equal(taker, Pointers.TapTargetAt(point)?.Name);
        Tap(point);

        Assert.Equal(taker, _clicks.SingleOrDefault());
        Assert.True(Pointers.IsOverUi(point));
        Assert.False(Pointers.IsOverUi(Middle + Aside));
    }

    [Fact]
    public void ACanvasOfAHigherOrderIsInFront_AndTakesClicksWhileTheWorldIsHeld()
    {
        // Spawned first, so order of spawning alone would put the other canvas in front.
        NewButton("card", Scene.Spawn(Canvas.Root("Card", order: 1)));
        NewButton("later", Scene.Spawn(Canvas.Root("Later")));
        World.IsHeld = true;

        Tap(Middle);

        Assert.Equal(["card"], _clicks);
    }

    /// <summary>
    /// A repeat is swallowed only when it is near in both time and place. The tap 0.3 seconds later
    /// and 5 away is lost; the one at about 0.43 seconds counts, so the lost tap did not start a
    /// new wait. The last tap follows at once but lies 30 away, and counts too.
    /// </summary>
    [Fact]
    public void TheSecondHalfOfADoubleClickReachesNothing_NotEvenWhatTookTheButtonsPlace()
    {
        NewButton("behind");
        var front = NewButton("front");
        front.Clicked += () => front.Node.IsActive = false;
        World.IsHeld = true;

        Tap(Middle);
        World.Step(0.3f);
        Tap(Middle + new Vector2(5));
        Assert.Equal(["front"], _clicks);

        World.Step(0.1f);
        Tap(Middle);
        Tap(Middle + new Vector2(30, 0));
        Assert.Equal(["front", "behind", "behind"], _clicks);
    }

    [Fact]
    public void WhatAClickOpensHoldsItsSpotUntilItIsInView_AndWithoutAFreshClickNothingIsHeld()
    {
        var button = NewButton("a");
        button.Clicked += () => Pointers.HoldLastClickFor(0.5f);

        Tap(Middle);
        World.Step(0.45f);
        Tap(Middle);
        Assert.Equal(["a"], _clicks);

        // About 0.58 seconds after the first click the hold of 0.5 has run out. This tap's own
        // handler starts another hold, which the full second below outlasts, so the call after it
        // finds no fresh click to hold.
        World.Step(0.1f);
        Tap(Middle);
        World.Step(1);
        Pointers.HoldLastClickFor(0.5f);
        Tap(Middle);
        Assert.Equal(["a", "a", "a"], _clicks);
    }

    [Fact]
    public void AnAreaKeepsItsPressThroughADrag()
    {
        var area = Box(200, 200).Add(new PointerArea());
        var (dragged, releases) = (Vector2.Zero, 0);
        area.Dragged += pointer => dragged += pointer.Delta;
        area.Released += _ => releases++;

        Drag(Middle, Aside);
        // Eight moves of 25 add up to the whole 200, although the pointer leaves the area halfway.
        // The release out there is still reported to it.
        Assert.Equal((Aside, 0), (dragged, releases));
        Input.Release(Middle + Aside);
        Step();
        Assert.Equal(1, releases);
    }

    private Button NewButton(string name, UiNode? parent = null)
    {
        var button = Box(200, 200, parent).Add(new Button());
        button.Node.Name = name;
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
