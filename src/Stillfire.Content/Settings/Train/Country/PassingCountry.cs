namespace Stillfire.Content.Settings.Train;

/// <summary>
/// The train stands still and the land goes by: its children are a ring of stretches, which slides back on game time
/// and is always laid out around the camera.
/// </summary>
public sealed class PassingCountry : Component
{
    private const float Speed = 15;

    private float _travelled;

    private float RingLength => Node.Children.Count * Stretches.Length;

    public static Node Build()
    {
        var country = new Node("Country").With([.. Stretches.Journey.Select(StretchNode)]).Add(new PassingCountry());
        country.LayOutAround(0);
        return country.Node;
    }

    // So that the levels do not all pass the same places at the same moments.
    protected override void OnCreate() => _travelled = Chance.Looks.Range(0, RingLength);

    protected override void OnUpdate()
    {
        _travelled = (_travelled + Speed * Clock.DeltaTime) % RingLength;
        LayOutAround(Camera.Main?.Node.Position.Z ?? 0);
    }

    private static Node StretchNode(Stretches.Design design, int place)
    {
        var (land, lineside) = Modelled.Once((nameof(PassingCountry), place), () => Stretches.Model(design, place));
        return new Node("Stretch")
            .Carrying(new MeshRenderer(land) { CastsShadow = false })
            .With(Modelled.Showing("Lineside", lineside));
    }

    private void LayOutAround(float z)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var ahead = MathF.IEEERemainder(i * Stretches.Length - _travelled - z, RingLength);
            Node.Children[i].LocalPosition = new(0, 0, z + ahead);
        }
    }
}
