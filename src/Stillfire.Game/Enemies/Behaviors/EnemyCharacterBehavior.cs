namespace Stillfire.Game.Enemies;

/// <summary>What makes the <see cref="Enemies.EnemyCharacter"/> on its node one kind of enemy or another.</summary>
public abstract class EnemyCharacterBehavior : Component
{
    protected EnemyCharacter EnemyCharacter => field ??= Node.Get<EnemyCharacter>();

    public virtual float GetMaxHp() => EnemiesData.BasicEnemyHp;

    /// <summary>He has outlived his zone. The delay is in game seconds.</summary>
    public abstract void OnTimezoneEnd(float baseDelay);

    /// <summary>After a hit that reached him, whether he survived it or not.</summary>
    public virtual void OnHit(Node hitBone) { }

    public virtual void OnBloodParticlesCreated(Node particlesRoot) { }

    public virtual bool ShouldShowTutor() => false;

    public virtual void SetVisible(bool visible) { }
}
