namespace Stillfire.Game.Enemies;

/// <summary>A gunman who dies to any hit, and shoots when his zone ends.</summary>
public class BasicEnemyCharacterBehavior : EnemyCharacterBehavior
{
    public override void OnTimezoneEnd(float baseDelay) =>
        Tween.After(baseDelay, EnemyCharacter.ShootNow).LinkedTo(this);
}

/// <summary>A gunman who carries a shield.</summary>
public sealed class ShieldedEnemyCharacterBehavior : BasicEnemyCharacterBehavior;
