namespace Stillfire.Game.Levels;

/// <summary>Where the current level stands: in the lobby, running, lost or won.</summary>
public enum GameplayPhase
{
    PreGame,
    Game,
    LevelFailed,
    LevelCompleted,
}
