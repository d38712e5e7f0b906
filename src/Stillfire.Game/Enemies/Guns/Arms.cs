namespace Stillfire.Game.Enemies;

/// <summary>The hands that hold or fire a gun.</summary>
[Flags]
public enum Arms
{
    None = 0,
    Left = 2,
    Right = 4,
    Both = Left | Right,
}
