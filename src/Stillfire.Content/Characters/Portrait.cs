namespace Stillfire.Content.Characters;

/// <summary>A person's picture for the screens: posed, half turned, from the hips up and outlined like an icon.</summary>
public static class Portrait
{
    public const int Width = 400;
    public const int Height = 480;

    private const float Distance = 4;
    private const float Yaw = 194;
    private const float Headroom = 0.04f;

    public static ModelPicture Of(Func<Model> model, float saturation = 1) =>
        new(Width, Height, () => Stage(model(), Shown(model()), Yaw, pitch: 4))
        {
            Saturation = saturation,
            OutlineWidth = 5,
            OutlineColor = Theme.Ink,
        };

    /// <summary>The person standing at ease, turned by the yaw, before a camera that takes in those heights.</summary>
    public static Node Stage(Model model, Extent heights, float yaw, float pitch)
    {
        var figure = Puppet.Posed(model, Standing.Poised).Root.Turned(y: yaw);
        var camera = new Camera { FieldOfView = 2 * MathF.Atan(heights.Size / 2 / Distance) * Scalar.RadiansToDegrees };
        var boom = new Node().At(y: heights.Middle).Turned(pitch).With(new Node().At(z: -Distance).Carrying(camera));
        return new Node().With(figure, boom);
    }

    // Tall hats and wide wings make room for themselves.
    private static Extent Shown(Model model)
    {
        var bounds = model.Mesh.Bounds;
        var top = MathF.Max(1.52f, bounds.Max.Y) + Headroom;
        var forWidth = 2 * (bounds.Max.X + Headroom) * Height / Width;
        return (MathF.Min(0.72f, top - MathF.Max(0.9f, forWidth)), top);
    }
}
