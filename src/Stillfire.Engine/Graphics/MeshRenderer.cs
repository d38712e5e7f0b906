/*
 * Takes both its box and its drawing from the node's current matrix; without a mesh the box is
 * empty and nothing is drawn.
 */
namespace Stillfire.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    /// <summary>
    /// The material list is the model's own, not a copy.
    /// </summary>
    public MeshRenderer(Model model) => (Mesh, Materials) = model;

    public Mesh? Mesh { get; set; }

    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Node.Matrix) ?? Bounds.Empty;

    internal override void Draw(View view)
    {
        if (Mesh is not null)
            view.AddMesh(this, Mesh, Node.Matrix, Color.White);
    }
}
