namespace Stillfire.Content.Props;

/// <summary>The shape of a car, which stands on its origin and heads +z.</summary>
/// <param name="Belt">The height at which the bodywork ends and the windows begin.</param>
/// <param name="Cabin">Along z, at the belt.</param>
/// <param name="Top">The roof, along z.</param>
public sealed record CarBody(string Name, float Length, float Width, float Belt, Extent Cabin, Extent Top, float Height)
{
    public static CarBody Saloon { get; } = new(nameof(Saloon), 3, 1.35f, 0.72f, (-1, 0.65f), (-0.7f, 0.25f), 1.2f);
    public static CarBody Taxi { get; } = Saloon with { Name = nameof(Taxi), Extras = CarModels.TaxiSign };
    public static CarBody Bubble { get; } = new(nameof(Bubble), 2.2f, 1.25f, 0.72f, (-1, 0.5f), (-0.72f, 0.12f), 1.3f);
    public static CarBody Coupe { get; } =
        new(nameof(Coupe), 3, 1.4f, 0.72f, (-1.15f, 0.5f), (-0.6f, -0.05f), 1.1f) { Extras = CarModels.Spoiler };
    public static CarBody Van { get; } = new(nameof(Van), 3.1f, 1.45f, 0.9f, (-1.48f, 1.15f), (-1.42f, 0.8f), 1.55f);
    public static CarBody Bus { get; } = new(nameof(Bus), 5.6f, 1.7f, 1.05f, (-2.74f, 2.72f), (-2.7f, 2.6f), 1.9f);

    /// <summary>Riders stand on its bed, at x within 0.35 and z from -1.3 to -0.3.</summary>
    public static CarBody Pickup { get; } =
        new(nameof(Pickup), 3.3f, 1.45f, 0.78f, (0, 1), (0.06f, 0.68f), 1.3f) { Deck = 0.55f, Extras = CarModels.Bed };

    /// <summary>Its back doors fly open when it drives off. Riders stand at x within 0.4 and z from -1.7 to -0.9.</summary>
    public static CarBody Lorry { get; } =
        new(nameof(Lorry), 4, 1.7f, 0.95f, (0.7f, 1.75f), (0.72f, 1.45f), 1.6f)
        {
            Deck = 0.55f,
            HasBackDoors = true,
            Extras = CarModels.CargoBox,
        };

    /// <summary>The height of the open floor behind the cabin, if it has one.</summary>
    public float? Deck { get; init; }
    public bool HasBackDoors { get; init; }

    /// <summary>Where riders stand: on the deck, or else on the roof.</summary>
    public float RiderHeight => Deck ?? Height;

    internal Action<MeshBuilder, CarBody, Paint>? Extras { get; init; }
    internal float Axle => Length / 2 - 0.36f - Length * 0.07f;
}
