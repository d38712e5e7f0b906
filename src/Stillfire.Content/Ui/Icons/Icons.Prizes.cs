/*
 * Draws currencies and prizes, and for three of them also a list of growing heaps. The Draw
 * methods only add shapes to a sketch, so the same drawing serves the single icon and, through
 * HeapsOf, each piece of a heap. Heaps holds the arrangements, in the same units of 100 as the
 * drawings. Pictures and lists are made on first use and kept in their properties' backing fields,
 * so later reads return the same ones.
 */
using static Stillfire.Content.Ui.Shape;
using static Stillfire.Content.Ui.Sketch;

namespace Stillfire.Content.Ui;

// Currencies, and what can be won or bought.
public static partial class Icons
{
    /// <summary>
    /// The side in pixels of the larger icons and of the heaps: 4.48 pixels to a unit of the
    /// drawing.
    /// </summary>
    private const int LargePixels = 448;

    /// <summary>For each size of heap, its pieces from back to front: middle, size and tilt.</summary>
    private static readonly (float X, float Y, float Size, float Tilt)[][] Heaps =
    [
        [(64, 42, 60, 14), (37, 58, 62, -12)],
        [(50, 32, 52, 6), (26, 56, 48, -18), (74, 56, 48, 18), (50, 70, 52, 0)],
        [
            (50, 23, 42, 8),
            (31, 42, 40, -16),
            (69, 42, 40, 16),
            (50, 52, 42, -6),
            (20, 68, 38, -22),
            (80, 68, 38, 22),
            (50, 77, 42, 4),
        ],
    ];

    public static Picture Coin => field ??= Icon(DrawCoin);
    public static Picture Gem => field ??= Icon(DrawGem);
    public static Picture OutfitCard => field ??= Icon(DrawOutfitCard);

    /// <summary>One piece, then three ever larger heaps.</summary>
    public static IReadOnlyList<Picture> CoinHeaps => field ??= HeapsOf(DrawCoin);

    /// <inheritdoc cref="CoinHeaps"/>
    public static IReadOnlyList<Picture> GemHeaps => field ??= HeapsOf(DrawGem);

    /// <inheritdoc cref="CoinHeaps"/>
    public static IReadOnlyList<Picture> OutfitCardHeaps => field ??= HeapsOf(DrawOutfitCard);

    /// <summary>
    /// Shares its outline with EmptyStar, so that one can take the other's place without a jump.
    /// </summary>
    public static Picture GoldStar =>
        field ??= Icon(s => s.Body(FivePoints, Theme.Gold).Line("M44 34L49 24", 5, Shine));

    public static Picture EmptyStar => field ??= Icon(s => s.Body(FivePoints, Theme.Slate.Shaded(0.2f)));

    /// <summary>
    /// Back to front: the bow, the box, the lid over the box's top 5 units, and last the ribbon,
    /// which has to cross both.
    /// </summary>
    public static Picture Gift =>
        field ??= Icon(
            s =>
                s.Body("M50 32C38 2 14 10 24 26Q29 33 50 32C62 2 86 10 76 26Q71 33 50 32z", Theme.Gold)
                    .Body(Box(17, 46, 66, 43, 6), Color.Hex(0xFF5C9E))
                    .Body(Box(10, 31, 80, 20, 6), Color.Hex(0xFF7DB3))
                    .Body(Box(42, 31, 16, 58, 1), Theme.Gold),
            LargePixels
        );

    /// <summary>
    /// The stripes run from 28 to 72, one unit short of the shirt's sides at 27 and 73, so they
    /// don't cover its edges.
    /// </summary>
    public static Picture Shirt =>
        field ??= Icon(
            s => s.Body(Tee, Color.Hex(0x2FD3C6)).Mark(Box(28, 48, 44, 8), Snow).Mark(Box(28, 60, 44, 5), Theme.Amber),
            LargePixels
        );

    /// <summary>White, to be tinted.</summary>
    public static Picture Hanger =>
        field ??= Icon(s => s.Body(Stroke("M50 48L14 76H86zM50 48V38A11 11 0 1 0 39 27", 10), Snow));

    /// <summary>A character who is still to be met.</summary>
    public static Picture Stranger =>
        field ??= Icon(
            s =>
                s.Body("M12 92V84Q12 64 36 62H64Q88 64 88 84V92z", Color.Hex(0x2FD3C6))
                    .Body(Polygon("M33 60H67L60 76L50 88L40 76z", 3), Color.Hex(0xFF8A2E))
                    .Body(Box(30, 20, 40, 46, 18), Color.Hex(0xF6C39A))
                    .Body("M28 33Q28 8 50 8Q72 8 72 28L85 30V35H28z", Theme.Violet)
                    .Mark(Box(33, 39, 15, 10, 4) + Box(52, 39, 15, 10, 4) + Box(30, 39, 40, 3), Theme.Ink)
                    .Line("M44 56Q51 60 57 55", 2.5f, Theme.Ink),
            LargePixels
        );

    public static Picture Cart =>
        field ??= Icon(s =>
            s.Body(Stroke("M10 17H21L35 68H80", 8), Snow)
                .Body(Polygon("M25 26H93L83 57H33z", 4), Theme.Amber)
                .Line("M46 34L48 48M59 34V48M73 34L70 48", 4, Theme.Amber.Shaded(0.7f))
                .Body(Disc(40, 82, 8), Steel)
                .Body(Disc(74, 82, 8), Steel)
        );

    private static Shape FivePoints => Star(50, 53, 5, 49, 24).Rounded(6);
    private static Shape Tee => Polygon("M35 13L42 22H58L65 13L94 29L84 49L73 44V86H27V44L16 49L6 29z", 4);

    /// <summary>
    /// The lighter disc is shifted by (1, 4) and cut to the darker one with &amp;, which leaves a
    /// dark crescent at the top and lets nothing spill out below. The dark star under the light one
    /// works as its shadow in the same way.
    /// </summary>
    private static Sketch DrawCoin(Sketch s) =>
        s.Body(Disc(50, 49, 42), Color.Hex(0xFFD21E))
            .Mark(Disc(50, 48, 30), Color.Hex(0xD97A0B))
            .Mark(Disc(50, 48, 30) & Disc(51, 52, 30), Color.Hex(0xFFA91A))
            .Mark(Star(51, 52, 5, 24, 12).Rounded(3), Color.Hex(0xD97A0B))
            .Mark(Star(50, 49, 5, 24, 12).Rounded(3), Color.Hex(0xFFF3A0))
            .Line("M17 35Q22 22 35 16", 4, Shine);

    /// <summary>
    /// The facets share their corners, such as (33, 40) and (67, 40), so a corner has to be moved
    /// in each path that uses it. Two facets, at the upper right and the lower left, have no mark
    /// and show the body's colour.
    /// </summary>
    private static Sketch DrawGem(Sketch s) =>
        s.Body("M27 15H73L93 40L50 88L7 40z", Color.Hex(0x2BC4FF))
            .Mark("M27 15L33 40H7zM50 15L67 40H33z", Color.Hex(0xC4F5FF))
            .Mark("M27 15H50L33 40zM73 15L93 40H67z", Color.Hex(0x7FE3FF))
            .Mark("M33 40H67L50 88z", Color.Hex(0x55D6FF))
            .Mark("M67 40H93L50 88z", Color.Hex(0x1A86E8))
            .Mark(Star(30, 30, 4, 12, 3), Snow);

    /// <summary>
    /// All three shapes need the same tilt, or the shirt and the panel would stand askew on the
    /// card.
    /// </summary>
    private static Sketch DrawOutfitCard(Sketch s) =>
        s.Body(Box(19, 10, 62, 78, 10).Turned(9), Snow)
            .Mark(Box(25, 16, 50, 63, 5).Turned(9), Color.Hex(0xF2489B))
            .Mark(Polygon("M42 30L46 35H54L58 30L72 39L67 50L61 47V67H39V47L33 50L28 39z", 2).Turned(9), Snow);

    /// <summary>
    /// Gives four pictures: the single piece, then heaps of 2, 4 and 7.
    /// </summary>
    private static Picture[] HeapsOf(Func<Sketch, Sketch> draw) =>
        [
            Icon(draw, LargePixels),
            .. Heaps.Select(heap =>
                Painting.Picture(
                    LargePixels,
                    LargePixels,
                    canvas =>
                    {
                        // One sketch serves the whole heap, painted again for each piece.
                        var piece = draw(new());
                        foreach (var (x, y, size, tilt) in heap)
                        {
                            // Each piece starts from a clean matrix, or it would be placed
                            // relative to the one before.
                            canvas.ResetMatrix();
                            // The steps act on the piece in reverse: its middle (50, 50) goes to
                            // zero, is scaled and turned there, then moved into place and scaled
                            // to pixels. The first heap's first piece, at (64, 42), ends up around
                            // pixel (287, 188), at 0.6 of its size.
                            canvas.Scale(LargePixels / 100f);
                            canvas.Translate(x, y);
                            canvas.RotateDegrees(tilt);
                            canvas.Scale(size / 100);
                            canvas.Translate(-50, -50);
                            piece.Paint(canvas);
                        }
                    }
                )
            ),
        ];
}
