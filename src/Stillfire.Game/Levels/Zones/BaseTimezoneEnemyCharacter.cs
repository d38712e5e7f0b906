namespace Stillfire.Game.Levels;

/// <summary>A character that a zone counts among its objectives.</summary>
public abstract class BaseTimezoneEnemyCharacter
    : BaseCharacter,
        Timezone.ITimezoneListener,
        Timezone.ITimezoneObjective
{
    public override bool IsEnemy => true;

    public abstract void OnTimezoneBegin(Timezone timezone);

    public abstract void OnTimezoneEnd(Timezone timezone);

    public abstract bool IsTimezoneObjectiveCompleted();
}
