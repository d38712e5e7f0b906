/*
 * Models a railcar and the viaduct it runs on, as two separate scenery pieces that share one frame
 * of heights. Both take the deck's top as y 0 and hang the track at RailTop, so a car and a span
 * placed at the same height fit together. Build draws the car through Engine, and Span draws one
 * length of line that can be repeated every SpanLength.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>A little engine with an open deck behind its cab, and its line. The deck's top is at the origin's height.</summary>
public static class Railcar
{
    /// <summary>The line repeats itself at this distance.</summary>
    public const float SpanLength = 8;

    /// <summary>
    /// Rails end at this height and the wheels, of radius 0.3, are centred 0.3 above it, so they
    /// rest on the rails wherever it is moved.
    /// </summary>
    private const float RailTop = -0.85f;

    /// <summary>The deck runs from z -1.5 to 3, and the cab is beyond.</summary>
    public static Node Build(Paint paint) => Modelled.Scenery("Railcar", paint, m => Engine(m, paint));

    /// <summary>One span of a viaduct, from the origin along +z.</summary>
    public static Node Span(Paint stone) =>
        Modelled.Scenery(
            "Viaduct",
            stone,
            m =>
            {
                Extent along = (0, SpanLength);
                // Stone, rails and parapets run the whole span, so neighbours join without a gap.
                // The pier stands at z 3.2 to 4.8, the middle of the 8.
                m.Box(stone, 2.8f, (RailTop - 0.7f, RailTop - 0.14f), along, bevel: 0)
                    .Taper(stone.Dim(0.85f), (-24, RailTop - 0.7f), 2.6f, (3.2f, 4.8f), 2, (3.5f, 4.5f))
                    .Mirrored(() =>
                        m.Box(Steel, (0.56f, 0.64f), (RailTop - 0.1f, RailTop), along, bevel: 0)
                            .Box(stone.Dim(0.92f), (1.3f, 1.5f), (RailTop - 0.4f, RailTop + 0.1f), along, bevel: 0)
                    );
                // A span of 8 is a whole number of 0.8 steps, so the spacing carries on over the
                // joint. The negative growth leaves the gaps between sleepers.
                foreach (var sleeper in along.Split(0.8f))
                    m.Tile(Timber.Dim(0.6f), 1.7f, sleeper.Grown(-0.26f), RailTop - 0.11f);
            }
        );

    private static void Engine(MeshBuilder m, Paint paint)
    {
        m.Box(paint, 2, (-0.4f, -0.01f), (-1.5f, 7.4f), bevel: 0.06f)
            .Slab(
                paint,
                1.8f,
                [(3.2f, 0), (3.2f, 1.6f), (5.2f, 1.6f), (5.7f, 0.95f), (7, 0.85f), (7.3f, 0.5f), (7.3f, 0)],
                bevel: 0.08f
            )
            .Box(Ivory, 1.95f, (1.56f, 1.72f), (3.05f, 5.3f), bevel: 0.06f)
            .Box(Ivory, 1.83f, (0.3f, 0.48f), (3.18f, 7.32f), bevel: 0)
            .Box(0x39507F, 1.4f, (0.9f, 1.38f), (3.18f, 3.3f), bevel: 0)
            .Post(DarkSteel, 0, 6.4f, (0.85f, 1.4f), 0.14f, 0.2f)
            .Ball(Lamp, new(0, 0.66f, 7.2f), 0.15f, 8);
        // Planks alternate between full colour and 0.93 of it, since i % 2 is taken before the
        // multiplication.
        foreach (var (i, plank) in new Extent(-1.42f, 3.18f).Split(0.35f).Index())
            m.Tile(Timber.Dim(1 - i % 2 * 0.07f), 1.84f, plank.Grown(-0.012f));
        // Each box goes right through the 1.8 wide cab and stands out 0.01 on either side, so one
        // box gives both windows and needs no mirroring.
        foreach (var window in new Extent(3.4f, 5.1f).Split(0.8f))
            m.Box(0x39507F, 1.82f, (0.9f, 1.38f), window.Grown(-0.07f), bevel: 0);
        m.Mirrored(() =>
        {
            m.Beam(Ivory, new(0.94f, 0.45f, -0.6f), new(0.94f, 0.45f, 3.2f), 0.05f);
            foreach (var z in new[] { -0.6f, 0.7f, 2 })
                m.Post(Ivory, 0.94f, z, (0, 0.45f), 0.03f, sides: 5);
            foreach (var z in new[] { -0.7f, 0.1f, 5.6f, 6.4f })
                m.Cylinder(Black, new(0.52f, RailTop + 0.3f, z), new(0.72f, RailTop + 0.3f, z), 0.3f);
        });
    }
}
