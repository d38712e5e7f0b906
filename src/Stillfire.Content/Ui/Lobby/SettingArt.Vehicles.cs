/*
 * Paints the movable figures that SettingPictures lays over the scenery: vehicles, rotor frames
 * and flames. They are pictures of their own because a picture can only be moved or faded as a
 * whole. Each is drawn on its first read and kept in its property's backing field, so later reads
 * share one picture. Actor gives the vehicles and the rotor their outline and resolution; the
 * flames go through Flame and Tongues instead.
 */
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

// What moves in the pictures.
internal static partial class SettingArt
{
    /// <summary>
    /// The nose points left. Its window is a slightly smaller oval than the hull, cut off at x = 38
    /// by the intersection with a box.
    /// </summary>
    public static Picture Copter =>
        field ??= Actor(s =>
            s.Body(Stroke("M22 77H62M33 66V77M53 66V77", 2.5f) + Box(40, 25, 5, 12), Steel)
                .Body("M56 44L86 46L90 33H95L93 54L58 62z", Orange)
                .Body(Oval(40, 52, 28, 17), Orange)
                .Body(Oval(40, 52, 26, 15) & Box(0, 30, 38, 23, 4), Glass)
                .Body(Box(44, 42, 12, 10, 3), Glass)
        );

    /// <summary>
    /// Three frames of one blade, ever shorter about the same middle, which read as a turning rotor
    /// when shown in turn. That middle, x = 42, sits over the copter's mast, so both must be shown
    /// at the same size and place.
    /// </summary>
    public static IReadOnlyList<Picture> Rotor =>
        field ??= [
            .. ((float[])[37, 24, 11]).Select(reach => Actor(s => s.Body(Oval(42, 24, reach, 1.8f), Color.White))),
        ];

    /// <summary>
    /// The goods are painted before the basket, which covers their lower parts, so they look as if
    /// they lie in it.
    /// </summary>
    public static Picture Trolley =>
        field ??= Actor(s =>
            s.Body(Box(36, 14, 12, 30, 6).Turned(-14, 42, 30), Color.Hex(0xF0B060))
                .Body(Box(53, 18, 14, 24, 2), Theme.Blue)
                .Body(Disc(77, 33, 9), Orange)
                .Body(Stroke("M8 24H19L32 72H80", 4), Steel)
                .Body("M24 36H91L82 62H31z", Color.White)
                .Line("M41 37L44 61M57 37V61M73 37L70 61M28 49H86", 2.2f, Theme.Slate)
                .Body(Disc(38, 83, 6) + Disc(73, 83, 6), Theme.Slate)
        );

    /// <summary>
    /// Seen from the front and mirrored about x = 50: the box from 26 to 36 pairs with the one from
    /// 64 to 74. Keep both sides in step when changing one.
    /// </summary>
    public static Picture Engine =>
        field ??= Actor(s =>
            s.Body(Box(26, 76, 10, 14, 2) + Box(64, 76, 10, 14, 2), Theme.Slate)
                .Body(Box(40, 9, 20, 8, 3), Steel)
                .Body("M20 74V34Q20 14 40 14H60Q80 14 80 34V74z", Teal)
                .Body(Box(28, 25, 19, 17, 4) + Box(53, 25, 19, 17, 4), Glass)
                .Mark("M20 47L50 58L80 47V53L50 65L20 53z", Cream)
                .Body(Disc(31, 65, 4.5f) + Disc(69, 65, 4.5f), Lamp)
                .Body("M18 75H82L72 86H28z", Theme.Amber)
                .Line("M36 77L39 84M50 77V84M64 77L61 84", 3, Theme.Ink)
        );

    /// <summary>
    /// Both lamps are painted in, so the picture can't switch between them.
    /// </summary>
    public static Picture Signal =>
        field ??= Actor(s =>
            s.Body(Box(47, 40, 6, 54), Color.White)
                .Body(Box(38, 8, 24, 42, 12), Theme.Indigo)
                .Mark(Disc(50, 20, 6), Theme.Amber)
                .Mark(Disc(50, 37, 6), Theme.Green)
        );

    /// <summary>
    /// Mirrored about x = 50 like the engine. The cabin and the lower body are joined into one
    /// shape, so no outline runs between them.
    /// </summary>
    public static Picture Car =>
        field ??= Actor(s =>
            s.Body(Box(14, 64, 15, 17, 4) + Box(71, 64, 15, 17, 4), Theme.Indigo)
                .Body(Box(41, 17, 18, 9, 3), Color.White)
                .Body("M20 48L29 25H71L80 48z" + Box(9, 45, 82, 27, 10), Theme.Gold)
                .Body("M28 45L34 31H66L72 45z", Glass)
                .Body(Disc(23, 57, 6) + Disc(77, 57, 6), Color.White)
                .Line("M39 56H61M39 63H61", 3.5f, Theme.Ink)
        );

    /// <summary>
    /// Three poses of one fire. The outer tongues are turned by 0, 14 and -12 degrees, the inner
    /// ones by the opposite angles.
    /// </summary>
    public static IReadOnlyList<Picture> Flames => field ??= [Flame(0), Flame(7), Flame(-6)];

    /// <summary>
    /// Drawn level, with each part tilted by Climbing; a part added without it would lie askew to
    /// the rest. The windows are strokes just 0.1 long and 3.4 thick, 8 apart from x = 36 to 68.
    /// </summary>
    public static Picture Plane =>
        field ??= Actor(s =>
            s.Body(Climbing("M52 46L40 28H47L66 46z"), Steel)
                .Body(Climbing("M12 48L6 28H15L30 46z"), Orange)
                .Body(Climbing("M10 45H78Q93 47 94 55Q92 60 80 60H34Q18 58 10 45z"), Color.White)
                .Line(Climbing("M36 51h.1M44 51h.1M52 51h.1M60 51h.1M68 51h.1M80 51H86"), 3.4f, Theme.Blue)
                .Body(Climbing("M48 57H66L44 79H35z"), Orange)
        );

    private static Shape Climbing(Shape shape) => shape.Turned(-20);

    /// <summary>
    /// The inner fire is smaller, 36 against 44, and sways the other way, so the two layers don't
    /// move as one.
    /// </summary>
    private static Picture Flame(float sway) =>
        Sketch.Icon(s => s.Mark(Tongues(sway, 44), Orange).Mark(Tongues(-sway, 36), Theme.Gold));

    /// <summary>
    /// The star is cut off at y = 70, just 4 below its middle, so the fire has a flat foot and only
    /// its upper tongues show.
    /// </summary>
    private static Shape Tongues(float sway, float reach) =>
        Star(50, 66, 9, reach, reach * 0.68f).Turned(sway * 2, 50, 66).Rounded(2) & Box(0, 0, 100, 70);

    /// <summary>
    /// Ignores the sketch it is offered and draws on one with a thicker outline, twice that of the
    /// scenery, because figures are shown smaller. The car at 112 gets 2.4 * 1.12 = 2.7, near the
    /// 1.2 * 2.04 = 2.4 of a scene shown at 204.
    /// </summary>
    private static Picture Actor(Func<Sketch, Sketch> draw) => Sketch.Icon(_ => draw(new(outline: 2.4f)), Pixels);
}
