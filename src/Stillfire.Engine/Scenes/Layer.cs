namespace Stillfire.Engine.Scenes;

/// <summary>One of 32 groups by which cameras and physics tell nodes apart. The game names them.</summary>
public readonly record struct Layer(int Index)
{
    public LayerMask Mask => new(1u << Index);
}
