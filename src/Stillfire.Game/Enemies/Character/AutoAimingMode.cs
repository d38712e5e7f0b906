namespace Stillfire.Game.Enemies;

/// <summary>Whether a part of an enemy's body turns towards the player.</summary>
public enum AutoAimingMode
{
    /// <summary>As his action's setting has it.</summary>
    Default,
    Enable,
    Disable,
}
