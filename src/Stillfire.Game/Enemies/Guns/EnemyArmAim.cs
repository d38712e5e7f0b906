/*
 * Steers one arm's rig through two values: where its target stands and how much weight it has.
 * Init must come first, as an arm that is not enabled ignores Update. Each Update tests the reach,
 * moves the hand towards the player while he is within it, and eases the weight to 1 or 0 by
 * HasActiveTarget, which the gun controller also reads to choose a hand.
 */
namespace Stillfire.Game.Enemies;

/// <summary>Points one arm at the player while he is within its reach. It moves on real time.</summary>
public sealed class EnemyArmAim(ArmRig armRig)
{
    private const float HandSmoothTime = 1;
    private const float WeightSmoothTime = 0.75f;

    private Vector3 _aimTargetVelocity;
    private float _weightVelocity;
    private bool _isEnabled;
    private bool _isActive;
    private bool _isInReach;

    public required Node ShoulderBase { get; init; }

    /// <summary>The arm points most easily from the shoulder's base to here.</summary>
    public required Node ShoulderNormal { get; init; }

    /// <summary>Degrees from that easiest direction.</summary>
    public required float MaxAimAngle { get; init; }

    public bool HasActiveTarget => _isEnabled && _isActive && _isInReach;
    public Vector3 PerfectHandDirection => (ShoulderNormal.Position - ShoulderBase.Position).Normalized;

    public void Init(bool isEnabled, Vector3 target)
    {
        _isEnabled = isEnabled;
        _isInReach = ComputeTargetAngle(target) <= MaxAimAngle;
        armRig.Weight = 0;
        // Out of reach, the hand waits in the easiest direction and starts from there once the
        // player comes within the angle.
        armRig.Target.Position = _isInReach ? target : ShoulderNormal.Position;
    }

    public void SetActive(bool isActive) => _isActive = isActive;

    /// <summary>
    /// Skips the easing in Update, for when the arm must let go at once.
    /// </summary>
    public void SetActiveFast(bool isActive) => (_isActive, armRig.Weight) = (isActive, isActive ? 1 : 0);

    public float ComputeTargetAngle(Vector3 targetPos) =>
        PerfectHandDirection.AngleTo(targetPos - ShoulderBase.Position);

    public void Update(Vector3 target, float seconds)
    {
        if (!_isEnabled)
            return;
        _isInReach = ComputeTargetAngle(target) <= MaxAimAngle;
        if (_isInReach)
            armRig.Target.Position = armRig.Target.Position.SmoothDamp(
                target,
                ref _aimTargetVelocity,
                HandSmoothTime,
                seconds
            );
        // Runs out of reach as well, so the arm sinks back smoothly while its target stays where
        // it last was.
        armRig.Weight = Scalar.SmoothDamp(
            armRig.Weight,
            HasActiveTarget ? 1 : 0,
            ref _weightVelocity,
            WeightSmoothTime,
            seconds
        );
    }
}
