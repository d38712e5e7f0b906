namespace Stillfire.Game.Enemies;

/// <summary>A hostage: saved when all the enemies of the zone are down. Any hit kills, and loses the level.</summary>
public sealed class FriendlyCharacter : BaseCharacter, IBleeding, Timezone.ITimezoneListener
{
    private IReadOnlyList<BaseTimezoneEnemyCharacter> _holdingEnemies = [];

    public required Animator Animator { get; init; }

    /// <summary>One shape around the whole body, besides the ragdoll's.</summary>
    public Collider? Collider { get; init; }

    /// <summary>A bullet may bring its own.</summary>
    public Template<Node>? BloodParticles { get; set; }

    /// <summary>Freed alive, or never held.</summary>
    public bool IsSaved { get; private set; } = true;

    public override bool IsEnemy => false;

    /// <summary>Like them, he is out of play until the zone begins: a bullet from the last one may fly this far.</summary>
    public void SetHoldingEnemies(IReadOnlyList<BaseTimezoneEnemyCharacter> enemies)
    {
        (_holdingEnemies, IsSaved) = (enemies, false);
        SetInPlay(false);
    }

    public void OnTimezoneBegin(Timezone timezone) => SetInPlay(true);

    public void OnTimezoneEnd(Timezone timezone) { }

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        IsDead = true;
        Animator.Enabled = false;
        VibrationManager.Haptic(HapticType.LightImpact);
        Collider?.Enabled = false;
        Blood.Spray(BloodParticles, bone?.Position ?? point, direction, bone ?? Node);
        SetRagdollKinematic(false);
        GlobalManager.GetModule<GameProcessModule>().HostageWasHit();
    }

    protected override void OnUpdate()
    {
        // A dead hostage is never announced as saved, even once the last of his holders has fallen: that line would
        // praise the player for the shot that lost the level.
        if (IsSaved || IsDead || IsAnyHolderLeft())
            return;
        IsSaved = true;
        SoundModule.Instance?.PlayHostageSaved();
    }

    private void SetInPlay(bool isInPlay)
    {
        SetCollidersEnabled(isInPlay);
        Collider?.Enabled = isInPlay;
    }

    private bool IsAnyHolderLeft()
    {
        for (var i = 0; i < _holdingEnemies.Count; i++)
        {
            if (_holdingEnemies[i] is { Exists: true } holder && !holder.IsTimezoneObjectiveCompleted())
                return true;
        }
        return false;
    }
}
