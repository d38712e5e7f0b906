/*
 * Holds a motorbike still in its rider's hierarchy until he dies, then turns it into a free body.
 * OnStart launches the routine that waits on the rider, and its flag tells OnPhysicsTick when to
 * push.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A motorbike under the enemy above it. When he dies it rolls on without him.</summary>
public sealed class EnemyBike(Body body) : Component
{
    private const float DetachDelay = 0.1f;
    private const float StartSpeed = 5;
    private const float PushSeconds = 1;

    private bool _isMovingForward;

    protected override void OnStart() =>
        StartRoutine(
            Ride(Node.FindAbove<EnemyCharacter>() ?? throw new InvalidOperationException($"{Node} has no rider."))
        );

    protected override void OnPhysicsTick()
    {
        if (_isMovingForward)
            body.Accelerate(Node.Forward);
    }

    private IEnumerable<Wait> Ride(EnemyCharacter rider)
    {
        while (!rider.IsDead)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(DetachDelay);

        // It leaves its parent before the body turns dynamic, so nothing above moves it any more.
        Node.SetParent(null);
        body.IsKinematic = false;
        (body.Velocity, body.AngularVelocity) = (Node.Forward * StartSpeed, Vector3.Zero);
        _isMovingForward = true;
        yield return Wait.Seconds(PushSeconds);
        _isMovingForward = false;
    }
}
