/*
 * Pins down the conventions of the vector, quaternion and scalar maths: left-handed turns in
 * degrees, the order of Euler angles, clamped interpolation, and plain results for input that has
 * no proper answer. Turns are compared through the vectors they produce or the angle between them,
 * as a quaternion and its negative stand for the same turn; the exception is where the identity
 * itself is expected.
 */
namespace Stillfire.Engine.Tests.Maths;

public class SpaceTests : WorldTest
{
    [Fact]
    public void Turns_are_left_handed_and_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);

        // The rightmost factor acts first, so this is z by 70, then x by 20, then y by 50.
        var stepwise = Quaternion.Euler(0, 50, 0) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 70);
        Assert.Equal(0, stepwise.AngleTo(Quaternion.Euler(20, 50, 70)), 0.01f);
    }

    /// <summary>
    /// With x at 90 or -90 the y and z turns share one axis and cannot be told apart, so z reads 0
    /// and y takes both: 50 - 20 = 30 looking down, 50 + 20 = 70 looking up. Negative angles wrap,
    /// as -10 does to 350.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 70, 20, 50, 70)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Euler_angles_read_back_between_0_and_360(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => AssertNear(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// Straight up and straight down leave the heading open, but the right-hand side must still be
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    public void Looking_points_z_along_the_direction_without_roll(float x, float y, float z)
    {
        var look = Quaternion.Look(new(x, y, z));

        AssertNear(new Vector3(x, y, z).Normalized, look * Vector3.Forward);
        Assert.Equal(0, (look * Vector3.Right).Y, 1e-4f);
    }

    [Fact]
    public void Opposite_level_directions_are_joined_round_the_side_and_not_over_the_top()
    {
        // Half a turn between opposite vectors has no single axis. For level directions it has to
        // be the vertical one, which leaves Up in place.
        AssertNear(Vector3.Up, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Up);
        // Halfway between lengths 1 and 3 the length is 2, and the direction lies along x. Abs
        // accepts either side.
        AssertNear(new(2, 0, 0), Vector3.Abs(Vector3.Forward.SlerpTo(Vector3.Back * 3, 0.5f)));
        AssertNear(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
    }

    [Fact]
    public void Degenerate_input_never_gives_NaN()
    {
        var zero = Vector3.Zero;

        Assert.All(
            [
                zero.Normalized,
                zero.SlerpTo(zero, 0.5f),
                Vector3.One.ProjectOn(zero),
                zero.MoveTowards(zero, 0),
                new Ray(zero, zero).PointAt(1),
            ],
            vector => Assert.Equal(zero, vector)
        );
        // An undefined rotation becomes the identity, so whatever it is applied to stays as it was
        // instead of turning into NaN.
        Assert.All(
            [
                Quaternion.Look(zero),
                Quaternion.FromTo(zero, Vector3.Up),
                Quaternion.About(zero, 30),
                default(Quaternion).Normalized,
            ],
            rotation => Assert.Equal(Quaternion.Identity, rotation)
        );
        Assert.All(
            [Scalar.InverseLerp(2, 2, 2), Scalar.Repeat(5, 0), zero.AngleTo(Vector3.Up)],
            number => Assert.Equal(0, number)
        );
    }

    [Fact]
    public void Lerps_clamp()
    {
        Assert.Equal((1, 3), (Scalar.Lerp(1, 3, -1), Scalar.Lerp(1, 3, 2)));
        Assert.Equal(Vector3.One, Vector3.Zero.LerpTo(Vector3.One, 2));
        Assert.Equal(Color.White, Color.Black.LerpTo(Color.White, 2));
        // Unclamped, twice a 90 degree turn would take Forward to Back rather than Right.
        AssertNear(Vector3.Right, Quaternion.Identity.SlerpTo(Quaternion.Euler(0, 90, 0), 2) * Vector3.Forward);
    }

    /// <summary>
    /// At 0.016 a speed of 200 covers 3.2 a step and would pass 10 within four steps if it were not
    /// held back. A step of 5 is many times the smoothing time of 0.3, where a plain integration
    /// would blow up. The range is checked after every step, and the updated velocity is fed into
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(0.016f)]
    [InlineData(5)]
    public void A_damped_spring_arrives_without_overshooting(float deltaTime)
    {
        var (value, velocity) = (0f, 200f);
        for (var i = 0; i < 200; i++)
            Assert.InRange(value = Scalar.SmoothDamp(value, 10, ref velocity, 0.3f, deltaTime), 0, 10);

        Assert.Equal(10, value, 1e-3f);
    }
}
