namespace Stillfire.Engine.Ui;

/// <summary>Something that a UI node shows. Parents are drawn before their children, siblings in order.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = Scalar.Clamp01(value) };
    }

    /// <param name="list">Takes quads in the node's own space.</param>
    /// <param name="color">Its colour, faded by the groups above it.</param>
    internal abstract void Draw(UiDrawList list, Color color);
}
