namespace Stillfire.Game.Levels;

/// <summary>Puts a tough enemy in the place of one of a zone's ordinary ones.</summary>
public sealed class ToughEnemySpawner(Template<EnemyCharacter> toughEnemyPrefab)
{
    /// <summary>The enemy whose place a tough one would take.</summary>
    public static EnemyCharacter? FindCandidate(Timezone zone) =>
        zone.DoNotSpawnToughEnemy ? null : zone.Enemies.OfType<EnemyCharacter>().FirstOrDefault(IsReplaceable);

    public bool TrySpawnToughEnemy(Timezone zone)
    {
        if (FindCandidate(zone) is not { } replaced)
            return false;
        var tough = toughEnemyPrefab();
        replaced.CopyTimeZonePropertiesTo(tough);
        tough.Node.Name += $" (Replaces {replaced.Node.Name})";
        zone.Enemies[zone.Enemies.IndexOf(replaced)] = Scene.Spawn(
            tough,
            replaced.Node.Position,
            replaced.Node.Rotation,
            replaced.Node.Parent
        );
        replaced.Node.Remove();
        return true;
    }

    private static bool IsReplaceable(EnemyCharacter enemy) =>
        enemy
            is {
                EnemyBehavior: BasicEnemyCharacterBehavior,
                EnemyActionType: not (EnemyActionType.JetPack or EnemyActionType.TurretAiming)
            };
}
