namespace Stillfire.Game.Enemies;

/// <summary>What an enemy turns towards the player during an action, and which hands hold a gun.</summary>
public sealed record EnemyActionSetting(
    EnemyActionType ActionType = EnemyActionType.Stand,
    bool UseBodyIK = true,
    bool UseHeadIK = true,
    bool UseArmsIK = true,
    Arms ActiveArms = Arms.Right
);

/// <summary>Holds the scene's table of action settings.</summary>
public sealed class EnemyActionsSettingsManager(IReadOnlyList<EnemyActionSetting> settings)
    : SceneSingleton<EnemyActionsSettingsManager>
{
    private static readonly EnemyActionSetting DefaultSetting = new();

    private IReadOnlyList<EnemyActionSetting> Settings => settings;

    /// <summary>An action that the table lacks aims with everything, and arms the right hand.</summary>
    public static EnemyActionSetting GetEnemyActionSetting(EnemyActionType type) =>
        Instance?.Settings.FirstOrDefault(setting => setting.ActionType == type) ?? DefaultSetting;
}
