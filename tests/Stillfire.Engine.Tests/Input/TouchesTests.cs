/*
 * Feeds presses, moves and releases to World.Input between frames and checks the touches reported
 * after a step. NextFrame steps first and then copies the list, so each call uses up one frame.
 */
namespace Stillfire.Engine.Tests.Input;

public class TouchesTests : WorldTest
{
    [Fact]
    public void A_click_within_one_frame_is_reported_whole_and_once()
    {
        World.Input.Press(new(1, 2));
        World.Input.Release(new(1, 2));

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], NextFrame().Select(touch => touch.Phase));
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void Each_held_finger_is_reported_every_frame_and_a_hovering_one_never()
    {
        World.Input.Press(new(10, 10), fingerId: 1);
        World.Input.Press(new(50, 50), fingerId: 2);
        Step();
        World.Input.Move(new(53, 54), fingerId: 2);
        World.Input.Move(new(99, 99), fingerId: 3);

        // Finger 2 moved from (50, 50) to (53, 54), hence the delta (3, 4). Finger 3 moved without
        // a press, so it is missing.
        Assert.Equal(
            [
                new(2, TouchPhase.Moved, new(53, 54), new(3, 4)),
                new Touch(1, TouchPhase.Stationary, new(10, 10), default),
            ],
            NextFrame()
        );

        World.Input.Cancel(default, fingerId: 1);
        Step();
        Assert.Equal(2, Assert.Single(NextFrame()).FingerId);
    }

    private Touch[] NextFrame()
    {
        Step();
        return Touches.Current.ToArray();
    }
}
