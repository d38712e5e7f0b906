namespace Stillfire.Game.Services;

/// <summary>Haptic feedback, for a player who has it switched on.</summary>
public static class VibrationManager
{
    public static void Haptic(HapticType type)
    {
        if (GameVariables.IsHapticOn)
            Platform.Device.PlayHaptic(type);
    }
}
