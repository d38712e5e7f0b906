/*
 * Brings an enemy in from above. SlideDownRope hands its tween back to StartMove, so that the
 * slide can be cut short. Fly instead keeps its sequence in _flight, goes through the waypoints
 * once and then calls Hover, which puts an endless sequence in the same field. Die kills whichever
 * of the two is there.
 */
namespace Stillfire.Game.Enemies;

// The actions that come from above: down a rope, or by jet pack.
public sealed partial class EnemyCharacter
{
    public const float RopeSlideDistance = 3;

    private const float RopeGripHeight = 0.9f;
    private const float RopeDegreesPerUnitLowered = 45;
    private const float HoverHeight = 0.2f;
    private const float HoverQuarterSeconds = 0.25f;

    private Sequence? _flight;

    private Tween SlideDownRope()
    {
        var rope = Scene.Spawn(
            DropRopeTemplate(),
            Node.Position,
            Quaternion.About(Node.Forward, RopeAngle),
            Node.Parent
        );
        var up = rope.Node.Up;
        // A line tilted by this angle strays this far sideways over the grip height: 0.9 units at
        // 45 degrees, to the side that the angle's sign gives.
        rope.Node.Position += Node.Right * MathF.Tan(RopeAngle * Scalar.DegreesToRadians) * RopeGripHeight;
        // The steeper the tilt, the further the rope slides down along itself: 30 degrees lower it
        // by two thirds of a unit.
        rope.Node.Position -= up * MathF.Abs(RopeAngle) / RopeDegreesPerUnitLowered;
        rope.Show();

        // The level places him where he lands. He is lifted 3 units along the rope only after it
        // has been spawned at that spot.
        var foot = Node.Position;
        Node.Position += up * RopeSlideDistance;
        return Node.MoveTo(foot, 1 / AnimationSpeed).Eased(Ease.OutQuad);
    }

    private void Fly()
    {
        JetPack.SetForce(1);
        _flight = new Sequence().LinkedTo(this);
        Vector3[] points = [.. JetPackWayPoints.Select(point => point.Position)];
        // Each span gets its share of DurationWay by length, for an even pace: lengths 3 and 1 in
        // 4 seconds take 3 and 1.
        float[] spans = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        spans.For(
            (length, span) =>
                _flight.Then(
                    Tween
                        .Value(0, 1, DurationWay * length.SafeDivision(spans.Sum()), t => FlyTo(span, t))
                        .Eased(Ease.Linear)
                )
        );
        _flight.Call(Hover);

        void FlyTo(int span, float t)
        {
            Node.Position = CatmullUtil.GetCatmullRomPosition(span, t, points);
            Node.LookAt(Player.Node.Position);
        }
    }

    private void Hover()
    {
        var (middle, sway, quarter) = (Node.Position, Node.Up * HoverHeight, HoverQuarterSeconds * AnimationSpeed);
        _flight = new Sequence()
            .Then(Node.MoveTo(middle + sway, quarter).Eased(Ease.OutQuad))
            .Then(Node.MoveTo(middle - sway, 2 * quarter).Eased(Ease.InOutQuad))
            .Then(Node.MoveTo(middle, quarter).Eased(Ease.InQuad))
            .At(0, Tween.Value(1, 0, quarter, JetPack.SetForce).Eased(Ease.Linear))
            .At(quarter, Tween.Value(0, 1, quarter, JetPack.SetForce).Eased(Ease.Linear))
            .Forever()
            .LinkedTo(this);
    }
}
