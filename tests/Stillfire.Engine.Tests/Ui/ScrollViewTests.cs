/*
 * Checks how a scroll view answers drags, flicks and the wheel, and what it does when its content
 * changes length. The List helper makes a view of 1000 by 1000 with content of a chosen length
 * along one axis. The tests then send input, step the world and compare the view's position, which
 * runs from 0 to 1, or the content's place.
 */
namespace Stillfire.Engine.Tests.Ui;

public sealed class ScrollViewTests : UiTest
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(100, 0)]
    public void ADragCancelsTheClick_ButATremorDoesNot(float distance, int expectedClicks)
    {
        var clicks = 0;
        // The content itself is the button and is far longer than the drag, so the release is over
        // it in both cases. Only the scrolling can cancel the click.
        List(Axis.X, 4000).Content.Add(new Button()).Clicked += () => clicks++;
        var by = new Vector2(-distance, 0);

        Drag(Middle, by);
        Input.Release(Middle + by);
        Step();

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void AFlickGlidesOn_AndAnOverdragSpringsBack()
    {
        var list = List(Axis.X, 4000);
        list.Position = 0;
        var start = list.Content.AnchoredX;

        Drag(Middle, new(200, 0));
        // Pulled beyond its start, the content follows the pointer by only part of the 200, and
        // after the release it returns.
        Assert.InRange(list.Content.AnchoredX - start, 50, 200);
        Input.Release(Middle + new Vector2(200, 0));
        Run(2);
        Assert.Equal(start, list.Content.AnchoredX, 0.1f);

        Drag(Middle, new(-100, 0));
        var atRelease = list.Position;
        Input.Release(Middle + new Vector2(-100, 0));
        Run(3);
        // Gliding on after the release must at least double the distance that the drag itself
        // covered.
        Assert.InRange(list.Position, atRelease * 2, 1);
    }

    [Fact]
    public void OneIsTheTop_AndTheWheelStopsAtTheEnds()
    {
        var list = List(Axis.Y, 2000);
        list.Position = 1;
        Assert.Equal(list.Node.ScreenRect.Max.Y, list.Content.ScreenRect.Max.Y, 0.01f);

        Input.Scroll(Middle, new(0, -1));
        Run(1);
        // Content of 2000 in a view of 1000 leaves 1000 to scroll, so one notch of the wheel moves
        // it by 200 to 300.
        Assert.InRange(list.Position, 0.7f, 0.8f);

        Input.Scroll(Middle, new(0, -50));
        Run(1);
        Assert.Equal(list.Node.ScreenRect.Y, list.Content.ScreenRect.Y, 0.1f);
    }

    [Fact]
    public void ARowThatBecomesTooShortToScrollRestsInTheMiddleAtOnce()
    {
        var list = List(Axis.X, 4000);
        list.Position = 1;
        Step();

        list.Content.Width = 300;
        Step();

        Assert.Equal(0, list.Content.AnchoredX, 0.01f);
        Assert.Equal(0, list.Position);
    }

    private ScrollView List(Axis axis, float length)
    {
        var view = Box(1000, 1000);
        var content = axis == Axis.X ? Box(length, 1000, view) : Box(1000, length, view);
        return view.Add(new ScrollView { Axis = axis, Content = content });
    }
}
