namespace Stillfire.Engine.Graphics;

/// <summary>A flat picture in the world, centred on its node and read from the node's -z side.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material[] Plain = [Material.Unlit("Sprite", Color.White)];

    /// <param name="material">Of <see cref="Shader.Unlit"/> or <see cref="Shader.Fill"/>; without one, plain and see-through.</param>
    public SpriteRenderer(Picture? picture = null, Material? material = null) =>
        (Picture, Materials) = (picture, material is null ? Plain : [material]);

    /// <summary>Without one it shows its material's, or else a plain rectangle.</summary>
    public Picture? Picture { get; set; }

    /// <summary>In its node's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it turns to each camera, whatever its node's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => Bounds.Around(Node.Position, new((Size * Node.Scale.XY).Length()));

    internal override void Draw(View view)
    {
        var rotation = FacesCamera ? view.Rotation : Node.Rotation;
        var half = Size * Node.Scale.XY / 2;
        var (right, up) = (rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y);
        view.AddSprite(this, Picture, Color, Node.Position, right, up);
    }
}
