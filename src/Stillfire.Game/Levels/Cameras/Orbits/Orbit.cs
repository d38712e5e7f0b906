namespace Stillfire.Game.Levels;

/// <summary>The slow figure of eight that the lobby's and the finish's cameras drift along.</summary>
internal static class Orbit
{
    private const float Speed = MathF.PI / 20;
    private const float PivotHeight = 0.5f;

    /// <summary>The city's streets are filmed from the side.</summary>
    public static bool IsSideView => GameLogicUtil.GetCurrentSettingType() == LevelSettingsType.City;

    public static Vector3 PivotOf(Node player) => player.Position + PivotHeight * Vector3.Up;

    /// <summary>Euler angles that swing about zero by so many degrees.</summary>
    public static Vector3 Swing(float time, float pitch, float yaw) =>
        new(pitch * MathF.Sin((time + 0.5f) * 2 * Speed), yaw * MathF.Cos(time * Speed), 0);

    /// <summary>The same, with the top of its swing at the horizon.</summary>
    public static Vector3 SwingBelow(float time, float pitch, float yaw) =>
        Swing(time, pitch, yaw) - new Vector3(pitch, 0, 0);
}
