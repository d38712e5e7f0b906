/*
 * Covers small helpers that have little to do with one another: delayed calls, rounding, text,
 * scrolling, a ring buffer, rotation and colour. Most are pure functions checked against worked
 * values. The tests of delayed calls and damped turning also advance the world's clock.
 */
namespace Stillfire.Game.Tests.Util;

public class UtilTests : WorldTest
{
    [Fact]
    public void Deferred_calls_follow_their_own_clocks()
    {
        var host = Scene.Spawn(new Node().Add(new Camera()));
        List<(string, double)> calls = [];
        // At half speed one game second lasts two real ones, so the scaled call comes last
        // although it was asked for first.
        Clock.TimeScale = 0.5f;

        host.InvokeDelayed(1, () => calls.Add(("game", Clock.RealTime)));
        host.InvokeDelayedUnscaled(1, () => calls.Add(("real", Clock.RealTime)));
        host.InvokeNextFrame(() => calls.Add(("frame", Clock.RealTime)));
        Run(3);

        Assert.Equal([("frame", FrameTime), ("real", 1), ("game", 2)], calls);
    }

    /// <summary>
    /// Halves go to the even multiple: 25 is 2.5 steps and becomes 20, while 35 is 3.5 steps and
    /// becomes 40. Rounding down drops the remainder towards zero, so -7 gives -5 and not -10.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 30, 20, 20)]
    [InlineData(35, 10, 40, 40, 30)]
    [InlineData(100, 50, 100, 100, 100)]
    [InlineData(-7, 5, -5, -5, -5)]
    public void Amounts_round_to_steps(int value, int step, int up, int nearest, int down) =>
        Assert.Equal(
            (up, nearest, down),
            (
                MathfUtils.CeilToFixedStep(value, step),
                MathfUtils.RoundToFixedStep(value, step),
                MathfUtils.FloorToFixedStep(value, step)
            )
        );

    /// <summary>
    /// The groups are parted by a no-break space, so an ordinary space would not compare equal.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234567, "1\u00A0234\u00A0567")]
    [InlineData(-1500, "-1\u00A0500")]
    public void Amounts_are_shown_in_threes(int amount, string shown) =>
        Assert.Equal(shown, amount.ToStringWithSpaces());

    [Theory]
    [InlineData("chunk_$3$", "3")]
    [InlineData("a$b", "")]
    [InlineData("a$$b", "")]
    [InlineData("plain", "")]
    public void Text_is_taken_from_between_two_markers(string name, string taken) =>
        Assert.Equal(taken, name.TakeBetween("$"));

    /// <summary>
    /// Position is the share of the scrollable width, content less the view of 400. For item 3 it
    /// is 170 / 640 = 0.265625, which puts point 370 of the content mid-view. Items near the ends
    /// are held to 0 and 1, and content no wider than the view gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1040, 0)]
    [InlineData(3, 10, 1040, 0.265625f)]
    [InlineData(9, 10, 1040, 1)]
    [InlineData(0, 1, 1040, 0)]
    [InlineData(0, 3, 400, 0)]
    [InlineData(0, 3, 340, 0)]
    public void A_list_centres_an_item_as_far_as_it_can_scroll(
        int index,
        int count,
        float contentWidth,
        float position
    ) =>
        Assert.Equal(
            position,
            ScrollViewUtil.CalculateItemScrollValuePosition(index, count, 400, contentWidth, 20, 20),
            1e-4f
        );

    [Fact]
    public void A_full_ring_drops_from_the_far_end()
    {
        var ring = new CircularQueue<int>(4);
        for (var i = 1; i <= 5; i++)
            ring.PushBack(i);
        // The fifth push at the back dropped the 1 at the front; pushing 9 at the front then drops
        // the 5 at the back.
        Assert.Equal((2, 5), (ring.First, ring.Last));

        ring.PushFront(9);

        Assert.Equal([9, 2, 3, 4], Enumerable.Range(0, ring.Length).Select(i => ring[i]));
        Assert.Equal("Index: 4, array size: 4", Assert.Throws<IndexOutOfRangeException>(() => ring[4]).Message);
    }

    [Fact]
    public void The_greatest_is_the_earliest_of_equals_and_needs_an_element()
    {
        string[] words = ["a", "bb", "cc"];

        Assert.Equal("bb", words.MaxObject(word => word.Length));
        // An empty array has no greatest element, and the call throws instead of returning a
        // default.
        Assert.Equal(
            "Sequence is empty.",
            Assert.Throws<InvalidOperationException>(() => words[..0].MaxObject(word => word)).Message
        );
    }

    [Fact]
    public void An_arc_keeps_its_distance_from_the_pivot_even_to_the_opposite_side()
    {
        var pivot = new Vector3(5, 1, 5);

        // The ends lie 2 to either side of the pivot, so a straight blend would pass through its
        // axis at halfway. The arc may go round by either side, hence the absolute values.
        var halfway = VectorUtil.SlerpXZaround(new(5, 3, 7), new(5, 3, 3), 0.5f, pivot);

        AssertNear(new(2, 2, 0), Vector3.Abs(halfway - pivot));
    }

    [Fact]
    public void A_damped_turn_takes_the_shorter_way_and_arrives()
    {
        var (rotation, target, rate) = (Quaternion.Identity, Quaternion.Euler(0, 300, 0), default(Quaternion));
        for (var i = 0; i < 100; i++)
        {
            Step();
            rotation = QuaternionUtil.SmoothDamp(rotation, target, ref rate, 0.2f);
            // The short way from 0 to 300 degrees runs backwards through 360, so an angle below
            // 299.9 means an overshoot or the long way round.
            Assert.InRange(rotation.EulerAngles.Y, 299.9f, 360);
        }

        Assert.Equal(0, rotation.AngleTo(target), 0.1f);
    }

    [Fact]
    public void Greying_a_renderer_spares_the_shared_material_and_skips_colours_that_it_lacks()
    {
        var shared = new Material("Paint", Shader.Figure).Set(Shader.Diffuse, new Color(1, 0, 0, 0.5f));
        var renderer = new MeshRenderer { Materials = [shared] };

        MaterialUtils.MakeGray([renderer], [Shader.Tint, Shader.Diffuse], grayScale: 2);

        // Pure red turns into its luma weight, 0.299, in all three channels, even with a grayScale
        // of 2; alpha is kept.
        Assert.Equal(new(0.299f, 0.299f, 0.299f, 0.5f), renderer.Materials[0].GetColor(Shader.Diffuse));
        Assert.Equal(1, shared.GetColor(Shader.Diffuse).R);
    }
}
