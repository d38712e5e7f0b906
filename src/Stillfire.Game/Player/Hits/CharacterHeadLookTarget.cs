namespace Stillfire.Game.Player;

/// <summary>Turns a character's head towards a point, easing in and out on real time.</summary>
public sealed class CharacterHeadLookTarget(AimRig rig) : Component
{
    private const float WeightSmoothTime = 0.25f;
    private const float WeightMaxSpeed = 300;
    private const float PointSmoothTime = 0.1f;
    private const float PointMaxSpeed = 750;

    private Vector3 _lookPosition;
    private Vector3 _lookPositionVelocity;
    private float _rigWeightVelocity;
    private bool _wasPositionSet;

    public bool IsActive { get; private set; }

    private TimeModule Time => field ??= GlobalManager.GetModule<TimeModule>();

    public void Activate() => IsActive = true;

    public void Deactivate() => IsActive = false;

    /// <summary>The head snaps to the first point that it is given while active, and glides to all later ones.</summary>
    public void SetLookTarget(Vector3 position)
    {
        _lookPosition = position;
        if (_wasPositionSet || !IsActive)
            return;
        rig.Target.Position = position;
        _wasPositionSet = true;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.PauseAwareUnscaledDeltaTime;
        var goal = IsActive ? 1 : 0;
        rig.Weight = Scalar.SmoothDamp(
            rig.Weight,
            goal,
            ref _rigWeightVelocity,
            WeightSmoothTime,
            deltaTime: seconds,
            maxSpeed: WeightMaxSpeed
        );
        if (IsActive)
            rig.Target.Position = rig.Target.Position.SmoothDamp(
                _lookPosition,
                ref _lookPositionVelocity,
                PointSmoothTime,
                deltaTime: seconds,
                maxSpeed: PointMaxSpeed
            );
    }
}
