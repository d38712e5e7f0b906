/*
 * Builds the wooden props that break into boards. Boards, Crate and Scaffold each choose a
 * collider size, a layer and a method that yields pieces, and Wooden does the rest. It joins the
 * pieces into the intact model and sets the same pieces loose on breaking, so the boards that fly
 * are the boards that were seen. A change to a piece method therefore alters both states, but not
 * the collider, whose size is given separately.
 */
using static Stillfire.Content.Props.Hardware;

namespace Stillfire.Content.Props;

/// <summary>
/// What shots, blasts and the runner go through, each centred on its origin unless it says otherwise. This part holds
/// the woodwork.
/// </summary>
public static partial class Breakables
{
    public const float CrateSize = 0.72f;

    /// <summary>
    /// Mass of each loose board, so a prop with more boards is heavier in all.
    /// </summary>
    private const float BoardMass = 2.5f;

    /// <summary>A fence of planks across x and y.</summary>
    public static Breakable Boards(float width, float height, bool isTough = false) =>
        Wooden(
            ("Boards", width, height),
            new(width, height, 0.16f),
            LayerIndex.Environment,
            isTough,
            () => Planks(width, height)
        );

    public static Breakable Crate() =>
        Wooden("Crate", new(CrateSize), LayerIndex.Environment, isTough: false, CrateSides);

    /// <summary>A striped deck on legs, with its top at its origin. It is a target, legs and all.</summary>
    public static Breakable Scaffold(float width, float height)
    {
        var deck = Wooden(
            ("Scaffold", width, height),
            new(width, 0.04f, 1.1f),
            LayerIndex.Bomb,
            isTough: false,
            () => Staging(width, height)
        );
        // The deck's own collider spans y -0.02 to 0.02, and this one carries on from there to the
        // floor. The delegate names the deck, which holds the Breakable.
        return deck.With(
            new Node("Legs")
                .OnLayer(LayerIndex.Bomb)
                .Carrying(Filling(width, (-height, -0.02f), 1.1f), new HittableDelegate(deck.Node))
        );
    }

    /// <summary>
    /// The key must hold every value that shapes the pieces, or two sizes would share one model.
    /// isTough stays out, as it only affects the Breakable.
    /// </summary>
    private static Breakable Wooden(object key, Vector3 size, Layer layer, bool isTough, Func<IEnumerable<Piece>> cut)
    {
        // The cut methods are iterators, which would build new meshes on each pass; the array
        // fixes one set for both uses.
        var pieces = Modelled.Once((key, "Pieces"), () => cut().ToArray());
        return Modelled
            .Showing("Woodwork", Modelled.Once((key, "Whole"), () => Piece.Joined(pieces)))
            .OnLayer(layer)
            .Carrying(new BoxCollider { Size = size })
            .Add(
                new Breakable
                {
                    ShatteredStatePrefab = () => Piece.Loose(pieces, BoardMass, LayerIndex.Environment),
                    Particles = PropEffects.Splinters,
                    IsIgnoreEnemies = true,
                    SetupWithEnemyHpAmount = isTough,
                }
            );
    }

    private static IEnumerable<Piece> Planks(Extent x, Extent y)
    {
        // Shade and height step together in threes: i * 7 % 3 gives 0, 1, 2, so planks lose 0,
        // 0.05 and 0.1 at the top. Rails lie behind z = 0 and planks before it, so they touch
        // without overlapping.
        foreach (var (i, plank) in x.Split(0.26f).Index())
            yield return Piece.Board(
                Timber.Dim(1 - i % 3 * 0.06f),
                plank.Grown(-0.012f),
                (y.From, y.To - i * 7 % 3 * 0.05f),
                (0, 0.06f)
            );
        foreach (var rail in new[] { 0.22f, 0.74f })
            yield return Piece.Board(Timber.Dim(0.78f), x, Extent.Around(y.At(rail), 0.15f), (-0.06f, 0));
    }

    private static IEnumerable<Piece> CrateSides()
    {
        const float Half = CrateSize / 2;
        const float Thick = 0.06f;
        Extent inner = CrateSize - 2 * Thick,
            narrow = CrateSize - 0.22f;
        foreach (var side in new[] { -1, 1 })
        {
            // With Half 0.36 and narrow ending at 0.25, posts fill 0.25 to 0.36 and slats fit
            // between them, their faces 0.015 behind the posts'. For side -1 the ends come high to
            // low, so this relies on Extent accepting that.
            Extent wall = (side * (Half - Thick), side * (Half - 0.015f)),
                post = (side * narrow.To, side * Half);
            yield return Piece.Board(Timber.Dim(0.8f), CrateSize, (side * (Half - Thick), side * Half), CrateSize);
            yield return Piece.Board(Timber.Dim(0.8f), post, inner, (narrow.To, Half));
            yield return Piece.Board(Timber.Dim(0.8f), post, inner, (-Half, narrow.From));
            foreach (var slat in inner.Split(0.3f))
            {
                yield return Piece.Board(Timber, narrow, slat.Grown(-0.005f), wall);
                yield return Piece.Board(Timber, wall, slat.Grown(-0.005f), narrow);
            }
        }
    }

    private static IEnumerable<Piece> Staging(Extent x, float height)
    {
        foreach (var (i, plank) in x.Split(0.24f).Index())
            yield return Piece.Board(i % 2 == 0 ? Yellow : Black, plank, (-0.14f, 0), 1.1f);
        foreach (var z in new[] { -0.42f, 0.42f })
        {
            // Legs stop at the deck's underside, so height must exceed 0.14. Their inner faces lie
            // 0.185 from the deck's ends, and the rails start at 0.19, just clear of them.
            foreach (var leg in new[] { x.From + 0.12f, x.To - 0.12f })
                yield return Piece.Board(Yellow, Extent.Around(leg, 0.13f), (-height, -0.14f), Extent.Around(z, 0.13f));
            foreach (var rail in new[] { 0.3f, 0.75f })
                yield return Piece.Board(
                    Black,
                    x.Grown(-0.19f),
                    Extent.Around(-height * rail, 0.1f),
                    Extent.Around(z, 0.06f)
                );
        }
    }
}
