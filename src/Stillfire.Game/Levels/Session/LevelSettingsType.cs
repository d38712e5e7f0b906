namespace Stillfire.Game.Levels;

/// <summary>The place in which a level is set.</summary>
public enum LevelSettingsType
{
    Airport,
    Roofs,
    Market,
    Train,
    City,
}
