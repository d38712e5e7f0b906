/*
 * Takes his hit points from the current level, and holds his tutor back until the configured level
 * is reached and his health bar shows.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A gunman who takes several shots.</summary>
public sealed class ToughEnemyCharacterBehavior() : TutoredEnemyCharacterBehavior(PrefKeyToughEnemyTutorShown)
{
    /// <summary>
    /// The save is keyed by this text, so changing it would bring the tutor back.
    /// </summary>
    public const string PrefKeyToughEnemyTutorShown = "RareTutorShowed";

    public override float GetMaxHp() => DataModule.Instance.Enemies.GetToughEnemyHpAtCurrentLevel();

    public override bool ShouldShowTutor() =>
        GameLogicUtil.HasReached(Platform.Config.spawnToughEnemyFromLevel)
        && base.ShouldShowTutor()
        && EnemyCharacter.HealthBar.IsVisible;
}
