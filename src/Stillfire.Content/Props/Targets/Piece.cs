namespace Stillfire.Content.Props;

/// <summary>One of the parts that something breaks into, modelled about its own middle.</summary>
/// <param name="Size">Of its collider. Those of neighbours must not overlap, or they would spring apart.</param>
internal sealed record Piece(Model Model, Vector3 Position, Vector3 Size)
{
    public static Piece Board(Paint paint, Extent x, Extent y, Extent z) =>
        new(
            MeshBuilder.Figure(m => m.Box(paint, x.Size, y.Size, z.Size, bevel: 0.015f)),
            new(x.Middle, y.Middle, z.Middle),
            new Vector3(x.Size, y.Size, z.Size) * 0.94f
        );

    /// <summary>All the pieces as one model.</summary>
    public static Model Joined(IEnumerable<Piece> pieces) =>
        MeshBuilder.Figure(m =>
        {
            foreach (var piece in pieces)
            {
                using (m.At(piece.Position, Quaternion.Identity))
                    m.Add(piece.Model);
            }
        });

    /// <summary>All the pieces in their places, each a body of its own.</summary>
    public static Node Loose(IEnumerable<Piece> pieces, float mass, Layer layer) =>
        new Node("Pieces").With([.. pieces.Select(piece => piece.Build(mass).OnLayer(layer))]);

    private Node Build(float mass) =>
        Modelled.Showing("Piece", Model).At(Position).Carrying(new BoxCollider { Size = Size }, Modelled.Debris(mass));
}
