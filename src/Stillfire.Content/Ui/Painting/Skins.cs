/*
 * Paints the stretchable skins with layered shapes on a canvas and caches them. Skins of a fixed
 * colour live in the backing fields of their properties; those that take a colour go through Once,
 * which looks them up by kind and colour and paints only on a miss. Each picture carries a border
 * that keeps its corners out of the stretched middle, so a change of radius or inset must be
 * checked against that border. Layers are drawn from back to front, mostly ink first and the lit
 * face last.
 */
using SkiaSharp;
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

/// <summary>The nine-sliced pictures of buttons and grounds, a pixel to a unit. Each is painted once for each colour.</summary>
public static class Skins
{
    /// <summary>The room for a shadow around a slab or a panel, which their images reach beyond their nodes.</summary>
    public const float Bleed = 24;

    /// <summary>
    /// The depth of the slab's side that shows below its face when it is up.
    /// </summary>
    internal const float Lip = 20;
    /// <summary>
    /// How far the face sinks when pressed. It must stay below Lip, so that some of the side still
    /// shows: 20 - 13 = 7.
    /// </summary>
    internal const float Travel = 13;
    internal const int DiscSize = 180;

    private const float Edge = 8;

    /// <summary>
    /// The key holds only kind and colour, so anything else that alters the drawing must be part of
    /// the kind.
    /// </summary>
    private static readonly Dictionary<(string Kind, Color Color), Picture> Painted = [];

    public static Picture Panel => field ??= Painting.Picture(320, 640, PaintPanel, new(112));

    public static Picture Well => field ??= Hollow(44, Theme.Ink, Theme.Ink.LerpTo(Theme.Indigo, 0.2f));

    public static Picture Groove => field ??= Hollow(78, Theme.Ink, Theme.Indigo);

    /// <summary>
    /// The radius of 79 is half the shape's height of 158, which makes the ends full half circles.
    /// The borders of 82 at the sides leave 4 of the 168 columns to stretch.
    /// </summary>
    public static Picture Pill =>
        field ??= Painting.Picture(
            168,
            160,
            canvas => canvas.Fill(Box(1, 1, 166, 158, 79), Theme.Ink with { A = 0.82f }),
            new(82, 79, 82, 79)
        );

    /// <summary>A white rounded rectangle, to tint.</summary>
    public static Picture Rounded =>
        field ??= Painting.Picture(96, 96, canvas => canvas.Fill(Box(1, 1, 94, 94, 36), Color.White), new(44));

    /// <summary>A white disc, to tint.</summary>
    public static Picture Dot =>
        field ??= Painting.Picture(256, 256, canvas => canvas.Fill(Disc(128, 128, 126), Color.White));

    /// <summary>The shading of a bar's fill, to tint.</summary>
    public static Picture Gloss =>
        field ??= Painting.Picture(
            4,
            64,
            canvas =>
            {
                // The grade spans the full height, but the flat band drawn next covers its last 18
                // rows, so it shows only down to 46.
                canvas.Grade(Box(0, 0, 4, 64), Color.White, Color.White, Color.Gray(0.9f));
                canvas.Fill(Box(0, 46, 4, 18), Color.Hex(0xD6C8D6));
            }
        );

    public static Picture Slab(Color color, bool isPressed = false, bool isRound = false)
    {
        // The body of 180 plus 24 of bleed on both sides gives 228.
        const int Side = DiscSize + 2 * (int)Bleed;
        // A round slab has no straight middle to stretch, so it gets no border and scales as a
        // whole. Otherwise 84 clears the corner, which ends at 24 + 50 = 74.
        var border = isRound ? default : new Vector4(84, 100, 84, 96);
        return Once(
            $"Slab {isPressed} {isRound}",
            color,
            Side,
            Side,
            border,
            canvas => PaintSlab(canvas, color, isPressed, isRound ? DiscSize / 2 : 50)
        );
    }

    public static Picture Card(Color color) =>
        Once(
            nameof(Card),
            color,
            256,
            320,
            new(64),
            canvas =>
            {
                canvas.Fill(Box(1, 1, 254, 318, 48), Theme.Ink);
                // Radii shrink with the inset (48, 40, 33), which keeps the rims even round the
                // corners. The inner face ends at 298 and this rim at 311, so the rim is 13 thick
                // below but 7 above.
                canvas.Grade(Box(9, 9, 238, 302, 40), color.Lighter(0.45f), color.Shaded(0.55f));
                canvas.Grade(Box(16, 16, 224, 282, 33), color.Shaded(0.3f), color, color.Lighter(0.12f));
            }
        );

    public static Picture Frame(Color color) =>
        Once(
            nameof(Frame),
            color,
            256,
            320,
            new(64),
            canvas =>
            {
                // Cutting the inner box out leaves the middle transparent, so what lies behind the
                // frame shows through. The ink ring is wider than the coloured one by 7 outside
                // and 4 inside, which outlines both edges.
                canvas.Fill(Box(1, 1, 254, 318, 54) - Box(26, 26, 204, 268, 30), Theme.Ink);
                canvas.Grade(
                    Box(8, 8, 240, 304, 47) - Box(22, 22, 212, 276, 34),
                    color.Lighter(0.45f),
                    color,
                    color.Shaded(0.2f)
                );
            }
        );

    public static Picture Bubble(Color color) =>
        Once(
            nameof(Bubble),
            color,
            128,
            128,
            new(52),
            canvas =>
            {
                canvas.Fill(Box(1, 1, 126, 126, 44), Theme.Ink);
                canvas.Fill(Box(9, 9, 110, 110, 36), color);
            }
        );

    public static Picture BubbleTail(Color color) =>
        Once(
            nameof(BubbleTail),
            color,
            96,
            64,
            default,
            canvas =>
            {
                // The ink starts at 14 and the colour at 6, so the tail has no dark line along its
                // top, only down its two slanted sides.
                canvas.Fill(((Shape)"M2 14H94L48 66z").Rounded(8), Theme.Ink);
                canvas.Fill("M8 6H88L48 50z", color);
            }
        );

    public static Picture Ribbon(Color color) =>
        Once(
            nameof(Ribbon),
            color,
            480,
            220,
            new(200, 0, 200, 0),
            canvas =>
            {
                // The tails reach under the band, from 96 to 160 on the left and from 320 to 384
                // on the right. The side borders of 200 keep tails and folds unstretched.
                Shape tails = "M12 60H160V206H12L52 133zM468 60H320V206H468L428 133z";
                var band = Box(96, 12, 288, 156, 18);
                canvas.Ink(tails, Edge);
                canvas.Grade(tails, color.Shaded(0.35f), color.Shaded(0.6f));
                // The dark folds link the band's lower edge to the tails. They come before the
                // band, whose outline then covers their tops.
                canvas.Fill("M100 166H160V206zM380 166H320V206z", color.Shaded(1).LerpTo(Theme.Ink, 0.5f));
                canvas.Ink(band, Edge);
                canvas.Fill(band, color.Shaded(0.45f));
                canvas.Fill(Box(96, 12, 288, 140, 18), color.Lighter(0.5f));
                // The face runs from 19 to 155 on a band from 12 to 168, leaving a light line
                // above it and a darker edge below.
                canvas.Grade(Box(96, 19, 288, 136, 18), color.Lighter(0.18f), color);
            }
        );

    private static Picture Once(
        string kind,
        Color color,
        int width,
        int height,
        Vector4 border,
        Action<SKCanvas> paint
    ) =>
        Painted.TryGetValue((kind, color), out var known)
            ? known
            : Painted[(kind, color)] = Painting.Picture(width, height, paint, border);

    /// <summary>
    /// The inner radius is smaller by 9, the same as the inset, to keep the rim even. The border is
    /// radius + 4 on each side, so the radius must stay under 80 for any of the 168 pixels to
    /// stretch.
    /// </summary>
    private static Picture Hollow(float radius, Color top, Color bottom) =>
        Painting.Picture(
            168,
            168,
            canvas =>
            {
                canvas.Fill(Box(1, 1, 166, 166, radius), Theme.Ink);
                canvas.Grade(Box(10, 10, 148, 148, radius - 9), top, bottom, bottom);
            },
            new(radius + 4)
        );

    private static void PaintSlab(SKCanvas canvas, Color color, bool isPressed, float radius)
    {
        // Top and lip add up to 20 in both states, so the face keeps its height of 164 - 20 = 144
        // and only moves down, while the slab's bottom edge stays put.
        var (top, lip) = isPressed ? (Travel, Lip - Travel) : (0, Lip);
        var inner = DiscSize - 2 * Edge;
        canvas.Translate(Bleed, Bleed);
        canvas.Fill(Box(2, top + 10, DiscSize - 4, DiscSize - top, radius), Theme.Ink with { A = 0.4f }, blur: 6);
        canvas.Fill(Box(0, top, DiscSize, DiscSize - top, radius), Theme.Ink);
        canvas.Fill(Box(Edge, top + Edge, inner, inner - top, radius - Edge), color.Shaded(0.62f));

        var face = Box(Edge, top + Edge, inner, inner - top - lip, radius - Edge);
        canvas.Fill(face, color.Lighter(0.6f));
        // Intersecting the face with itself moved down by 7 leaves a strip of the lighter colour
        // along its top edge as a highlight.
        canvas.Grade(
            face & face.Moved(0, 7),
            color.Lighter(isPressed ? 0.1f : 0.3f),
            color,
            color.Shaded(isPressed ? 0.25f : 0.12f)
        );
    }

    private static void PaintPanel(SKCanvas canvas)
    {
        const float Width = 320 - 2 * Bleed;
        const float Height = 640 - 2 * Bleed;
        canvas.Translate(Bleed, Bleed);
        canvas.Fill(Box(0, 10, Width, Height, 72), Color.Hex(0x0A0820, 0.5f), blur: 6);
        canvas.Fill(Box(0, 0, Width, Height, 72), Theme.Ink);
        canvas.Grade(
            Box(Edge, Edge, Width - 2 * Edge, Height - 2 * Edge, 64),
            Color.Hex(0x7A72E6),
            Color.Hex(0x453FA6)
        );
        // The inner ground stops 10 short of the rim layer at the top and sides but 18 short at
        // the bottom, which makes the lower rim heavier.
        canvas.Grade(Box(18, 18, Width - 36, Height - 44, 54), Theme.Indigo, Theme.Indigo.LerpTo(Theme.Ink, 0.55f));
    }
}
