namespace Stillfire.Content.Enemies;

/// <summary>The nodes that enemies' gear and machines are put together from.</summary>
internal static class Parts
{
    public static Node Of(string name, Model model) => new Node(name).Carrying(new MeshRenderer(model));

    /// <summary>One that bodies bump into, and that neither taps nor bullets notice.</summary>
    public static Node Solid(string name, Model model)
    {
        var part = Of(name, model).Carrying(BoxCollider.Around(model.Mesh.Bounds));
        part.Layer = LayerIndex.IgnoreRaycast;
        return part;
    }

    /// <summary>One that falls by itself as soon as it is in play.</summary>
    public static Body Loose(string name, Model model, float mass) =>
        Solid(name, model)
            .Add(
                new Body
                {
                    Mass = mass,
                    AngularDamping = 2,
                    MaxSpeed = 9,
                }
            );
}
