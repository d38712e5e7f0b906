namespace Stillfire.Content.Props;

/// <summary>A setting's colours for its start and finish doors.</summary>
public sealed record DoorStyle(Paint Wall, Paint Trim, Paint Leaf, Paint Glass)
{
    public static DoorStyle Plain { get; } = new(Wall: 0xF0C9A4, Trim: 0xFFF6E6, Leaf: 0x3FA9B8, Glass: 0xBFE8F7);
}
