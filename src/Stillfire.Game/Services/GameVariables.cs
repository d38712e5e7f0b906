namespace Stillfire.Game.Services;

/// <summary>The player's switches, all off until the settings screen has read them from the save.</summary>
public static class GameVariables
{
    private const float DesignAspect = 9f / 16;

    public static bool IsHapticOn { get; set; }
    public static bool IsBloodOn { get; set; }
    public static bool IsNotificationsOn { get; set; }

    /// <summary>1 on a screen at least as wide as the layouts were designed for, and less on a narrower one.</summary>
    public static float ScreenWidthScaler => MathF.Min(1, Screen.Aspect / DesignAspect);
}
