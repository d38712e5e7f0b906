namespace Stillfire.Game.Levels;

/// <summary>What the map module builds: a run or a duel.</summary>
public interface ILevelConstructable : IController, ISceneObject
{
    LevelSettingsType Setting { get; set; }

    (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation();
}
