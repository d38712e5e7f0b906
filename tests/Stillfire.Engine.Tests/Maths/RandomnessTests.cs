/*
 * Checks that play and looks draw from separate random streams, that integer ranges exclude their
 * end, and that noise is smooth.
 */
namespace Stillfire.Engine.Tests.Maths;

public class RandomnessTests : WorldTest
{
    [Fact]
    public void The_seed_decides_play_whatever_is_drawn_for_looks()
    {
        // The seed must match the one the test world starts Chance.Play with.
        var twin = new Rng(1);
        for (var i = 0; i < 5; i++)
        {
            Chance.Looks.Value();
            Assert.Equal(twin.Value(), Chance.Play.Value());
        }
    }

    [Fact]
    public void Integers_cover_their_range_and_leave_out_its_end()
    {
        Assert.Equal(
            [-2, -1, 0, 1],
            Enumerable.Range(0, 200).Select(_ => Chance.Play.Integer(-2, 2)).Distinct().Order()
        );
        // An empty range gives back its start.
        Assert.Equal(3, Chance.Play.Integer(3, 3));
    }

    [Fact]
    public void Noise_is_continuous_across_its_cells_and_not_flat()
    {
        // Steps of 0.01 from -5 to 4.99 cross cell borders on both sides of zero.
        var values = Enumerable.Range(-500, 1000).Select(i => Noise.At(i / 100f, 0.3f)).ToArray();

        Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max(), 0, 0.03f);
        Assert.InRange(values.Max() - values.Min(), 0.3f, 1);
    }
}
