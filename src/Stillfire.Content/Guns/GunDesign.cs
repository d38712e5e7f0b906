namespace Stillfire.Content.Guns;

/// <summary>All that is seen of a gun.</summary>
/// <param name="Length">From its back end to its muzzle, in centimetres from the grip.</param>
/// <param name="Shape">Models it in centimetres: the grip's middle is the origin, and the barrel points along +z.</param>
public sealed record GunDesign(
    Extent Length,
    Template<PlayerShot> Shot,
    Template<Node> Flash,
    Action<MeshBuilder> Shape
)
{
    private const float Centimetre = 0.01f;
    private const float TurntableScale = 11;
    private const float MiddleHeight = 2.5f;
    private const int IconWidth = 512;
    private const int IconHeight = 320;
    private const float IconFieldOfView = 14;
    private const float IconMargin = 1.14f;

    public Model Model => field ??= GunSmith.Model(Shape);
    public Vector3 Muzzle => new Vector3(0, GunSmith.Bore, Length.To) * Centimetre;

    /// <summary>Brings its middle onto the turntable's axis.</summary>
    public Vector3 TurntableOffset => new Vector3(0, MiddleHeight, Length.Middle) * -Centimetre * TurntableScale;

    public Picture Icon =>
        field ??= new ModelPicture(IconWidth, IconHeight, IconStage) { OutlineWidth = 7, OutlineColor = Theme.Ink };

    /// <summary>From the side and a little from the front and above, the muzzle raised to the right.</summary>
    private Node IconStage()
    {
        var gun = new Node("Gun").Turned(x: -9).Carrying(new MeshRenderer(Model));
        var view = Quaternion.Euler(12, -104, 0);
        var seen = Bounds.Empty;
        foreach (var vertex in Model.Mesh.Vertices)
            seen = seen.Including(view.Inverted * gun.PointToWorld(vertex.Position));

        var height = MathF.Max(seen.Size.Y, seen.Size.X * IconHeight / IconWidth) * IconMargin;
        var distance = height / 2 / MathF.Tan(IconFieldOfView / 2 * Scalar.DegreesToRadians);
        var camera = new Node("Camera") { LocalRotation = view }.At(view * (seen.Center + Vector3.Back * distance));
        return new Node("Gun icon").With(gun, camera.Carrying(new Camera { FieldOfView = IconFieldOfView }));
    }
}
