namespace Stillfire.Game.Player;

/// <summary>A shot that takes a body with it. If it still holds one when it stops, both stay where they are.</summary>
public abstract class CarryingShot : PlayerShot
{
    private bool _isSpent;

    protected abstract bool IsCarrying { get; }

    protected override void OnLevelEnded() { }

    protected override void DestroyShot(bool immediate, bool spawnDestroyParticles)
    {
        if (!_isSpent && spawnDestroyParticles)
        {
            SoundModule.Instance?.PlayCharacterHit();
            SpawnDestroyParticles();
        }
        if (immediate)
            Stop();
        else if (!_isSpent)
            this.InvokeDelayed(LingerSeconds, Stop);
        _isSpent = true;
    }

    private void Stop()
    {
        Enabled = false;
        if (IsCarrying)
            Destroy();
        else
            Vanish();
    }
}
