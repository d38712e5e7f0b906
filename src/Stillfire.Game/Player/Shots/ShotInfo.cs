namespace Stillfire.Game.Player;

/// <summary>What one of the player's projectiles sets off with.</summary>
public readonly record struct ShotInfo
{
    public required Vector3 StartPosition { get; init; }
    public required Vector3 Direction
    {
        get;
        init => field = value.Normalized;
    }

    /// <summary>In units a game second.</summary>
    public required float Speed { get; init; }
    public required float HitPower { get; init; }
    public required int PierceTargets { get; init; }
    public required int ShotIndexInBurst { get; init; }
    public required float MaxDistance { get; init; }
    public required float ExplosionRadius { get; init; }
    public required bool IsBulletTime { get; init; }

    /// <summary>It was fired by a screen's preview.</summary>
    public required bool IsUI { get; init; }

    /// <summary>Shared by all the projectiles of a tap.</summary>
    public required List<IHittable> HittablesAlreadyHit { get; init; }
}
