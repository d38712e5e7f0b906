namespace Stillfire.Game.Enemies;

/// <summary>Tells the enemy above it when his clips have come to rest.</summary>
public sealed class EnemyAnimationCallback : Component, IAnimationListener
{
    public void OnAnimationEvent(string name)
    {
        if (name == nameof(EnemyCharacter.OnIdleAnimationStart))
            Node.FindAbove<EnemyCharacter>()?.OnIdleAnimationStart();
    }
}
