/*
 * Checks the ready-made eases and the smooth keyed curve by sampling them, for their end values,
 * their shape and the absence of jumps.
 */
namespace Stillfire.Engine.Tests.Maths;

public class EasingTests
{
    [Fact]
    public void Every_ease_runs_without_a_jump_from_exactly_0_to_exactly_1() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // Samples lie 1/2000 apart, so the limit of 0.04 allows a slope of up to 80: room
                // for the steep elastic eases, but not for a break between two pieces of a
                // formula.
                var values = Enumerable.Range(0, 2001).Select(i => ((Easing)ease).Evaluate(i / 2000f)).ToArray();
                Assert.Equal((0, 1), (values[0], values[^1]));
                Assert.InRange(values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max(), 0, 0.04f);
            }
        );

    /// <summary>
    /// InOutQuart at 0.25 is 8 * 0.25^4 = 0.03125, and OutExpo at 0.5 is 1 - 2^-5 = 0.96875. Back
    /// and elastic eases may leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.InOutBack, 0.8f, 1.0926f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.8461f)]
    [InlineData(Ease.InElastic, 0.9f, 0.3461f)]
    [InlineData(Ease.InOutElastic, 0.4f, -0.0586f)]
    [InlineData(Ease.InOutElastic, 0.6f, 1.1763f)]
    public void Eases_have_their_standard_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ((Easing)ease).Evaluate(t), 1e-3f);

    [Fact]
    public void A_smooth_curve_meets_its_keys_stays_within_them_and_holds_its_ends()
    {
        // The steep rise to 0.9 just before the key at 1 would carry a plain spline past 1, which
        // the range check below rules out.
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1), (2, 0.5f));

        Assert.Equal([0, 0.9f, 1, 0.5f], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }
}
