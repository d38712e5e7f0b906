namespace Stillfire.Game.Player;

/// <summary>One of the runner's arms, which keeps its gun on the target nearest to its own neutral direction.</summary>
public sealed class GunAimController
{
    private const float SwingDegreesPerSecond = 180;
    private const float WeightPerSecond = 3;
    private const float WeightSnap = 0.05f;

    private IReadOnlyList<IHittable> _possibleTargets = [];
    private bool _skipIkInterpolationNextUpdate;

    public required Gun Gun { get; init; }
    public required ArmRig ArmRig { get; init; }
    public required Node ShoulderBase { get; init; }

    /// <summary>Seen from the shoulder, it lies in the arm's neutral direction.</summary>
    public required Node ShoulderNormal { get; init; }

    /// <summary>In degrees from the neutral direction.</summary>
    public required float MaxAimAngle { get; init; }

    /// <summary>With none, the arm is lowered. The first aim after that snaps.</summary>
    public void SetAimTargets(IReadOnlyList<IHittable> possibleTargets)
    {
        _skipIkInterpolationNextUpdate |= _possibleTargets.Count == 0;
        _possibleTargets = possibleTargets;
    }

    /// <summary>By how many degrees the point lies farther from, or nearer to, neutral than the gun does.</summary>
    public float AngleOff(Vector3 point) =>
        MathF.Abs(ComputeTargetAngle(point) - ComputeTargetAngle(Gun.BulletExitPoint.Position));

    public void InstantlyAimAt(Vector3 position) => (ArmRig.Weight, ArmRig.Target.Position) = (1, position);

    public void Update(float deltaTime)
    {
        var target = Gun.IsActive ? FindAimTarget() : null;
        if (target is not null)
            SwingTowards(target.AimTarget, SwingDegreesPerSecond * deltaTime);

        var goal = target is null ? 0 : 1;
        ArmRig.Weight =
            MathF.Abs(ArmRig.Weight - goal) <= WeightSnap
                ? goal
                : Scalar.MoveTowards(ArmRig.Weight, goal, WeightPerSecond * deltaTime);
    }

    private float ComputeTargetAngle(Vector3 point) => AngleAtShoulder(ShoulderNormal.Position, point);

    private float AngleAtShoulder(Vector3 a, Vector3 b) =>
        (a - ShoulderBase.Position).AngleTo(b - ShoulderBase.Position);

    private IHittable? FindAimTarget()
    {
        var (best, bestAngle) = (default(IHittable), MaxAimAngle);
        for (var i = 0; i < _possibleTargets.Count; i++)
        {
            if (_possibleTargets[i] is not { Exists: true, IsDead: false } target)
                continue;
            var angle = ComputeTargetAngle(target.AimTarget);
            if (angle <= bestAngle)
                (best, bestAngle) = (target, angle);
        }
        return best;
    }

    private void SwingTowards(Vector3 point, float degrees)
    {
        var hand = ArmRig.Target;
        var angle = AngleAtShoulder(hand.Position, point);
        hand.Position =
            _skipIkInterpolationNextUpdate || angle <= degrees ? point : hand.Position.LerpTo(point, degrees / angle);
        _skipIkInterpolationNextUpdate = false;
    }
}
