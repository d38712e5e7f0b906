/*
 * Times how long one collider of the runner stays inside, and hits him when the time is up. Enter
 * stores the collider and zeroes the clock, exit clears it, and the update adds up time only while
 * it is stored.
 */
namespace Stillfire.Game.Props;

/// <summary>A volume that kills the runner, once, if he stays in it for half a second.</summary>
public sealed class PlayerKillTrigger : Component, ITriggerListener
{
    private const float CollisionKillTimeout = 0.5f;
    private const float Damage = 1000;

    private Collider? _ongoingPlayerCollision;
    private float _secondsInside;

    public void OnTriggerEnter(Collider other)
    {
        // Only the first of his colliders is followed; others that enter meanwhile are ignored,
        // and so are their exits. Leaving and coming back starts again from 0.
        if (
            _ongoingPlayerCollision is null
            && other.Node.Layer == LayerIndex.Player
            && PlayerCharacter.Instance?.Colliders.Contains(other) == true
        )
            (_ongoingPlayerCollision, _secondsInside) = (other, 0);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other == _ongoingPlayerCollision)
            _ongoingPlayerCollision = null;
    }

    protected override void OnCreate() => Node.Get<Collider>().Enabled = true;

    protected override void OnUpdate()
    {
        if (_ongoingPlayerCollision is null)
            return;
        _secondsInside += GlobalManager.GetModule<TimeModule>().PauseAwareUnscaledDeltaTime;
        if (_secondsInside < CollisionKillTimeout)
            return;
        // Both steps come before the hit, so that no later update repeats it.
        _ongoingPlayerCollision = null;
        Node.Get<Collider>().Enabled = false;
        KillPlayerCharacter();
    }

    private void KillPlayerCharacter()
    {
        if (PlayerCharacter.Instance is { } runner)
            runner.Hit(
                (Node.Position - runner.Node.Position).Normalized,
                Node.Position,
                null,
                Damage,
                recoil: 0,
                isBomb: false
            );
    }
}
