/*
 * Paints the game's name as a picture on the first read and keeps it for later ones. Paint moves
 * the origin to the middle and tilts the canvas, so the helpers all measure from the centre. The
 * round sight goes down first, then the two words, then the bullet with its trail, each over the
 * last.
 */
using SkiaSharp;
using static Stillfire.Content.Ui.Brushwork;
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

/// <summary>The game's name: ice over fire, and between them a bullet that hangs in the air.</summary>
public static class Logo
{
    public const int Width = 1400;
    public const int Height = 1100;

    private const float Tilt = -7;
    private const float Outline = 20;
    private const int Depth = 36;

    public static Picture Picture => field ??= Painting.Picture(Width, Height, Paint);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Translate(Width / 2, Height / 2);
        canvas.RotateDegrees(Tilt);
        PaintSight(canvas);

        var still = Word("STILL", size: 390, x: -10, baseline: -72);
        var fire = Word("FIRE", size: 470, x: -30, baseline: 364);
        // Both words get their outlines before either gets its face, or the second outline would
        // cover part of the first word. Ten copies, from 0 to 36 down, carry the outline along the
        // whole depth.
        foreach (var word in new[] { still, fire })
        {
            for (var drop = 0; drop <= Depth; drop += 4)
                canvas.Ink(word.Moved(drop / 4f, drop), Outline);
        }
        PaintWord(canvas, still, Color.Hex(0x2F6BE0), Color.White, Color.Hex(0xD5F6FF), Color.Hex(0x5CC8FF));
        PaintWord(canvas, fire, Color.Hex(0xC22945), Color.Hex(0xFFF58A), Color.Hex(0xFFB81E), Color.Hex(0xFF5C2E));
        PaintShot(canvas);
        canvas.Fill(Star(-400, -340, 4, 64, 11) + Star(468, 60, 4, 46, 8), Color.White);
    }

    private static Shape Word(string text, float size, float x, float baseline)
    {
        var word = new Shape(Font.BlackItalic.Outline(text, size).Simplify());
        // Glyph outlines need not start at zero, so the measured middle is subtracted: x is where
        // the word's centre lands.
        return word.Moved(x - word.Path.TightBounds.MidX, baseline);
    }

    private static void PaintSight(SKCanvas canvas)
    {
        // The ring spans radii 440 to 470, and the disc below reaches 450, so its edge is hidden
        // under the ring.
        var ring = (Disc(0, 0, 470) - Disc(0, 0, 440)) + Stroke("M0 -515V-420M0 515V420", 30);
        canvas.Fill(Disc(0, 0, 450), Radial(0, 0, 450, Theme.Violet with { A = 0.6f }, Theme.Ink with { A = 0.55f }));
        canvas.Ink(ring, 12);
        canvas.Grade(ring, Color.Hex(0x8FE0FF), Theme.Violet, Color.Hex(0xFF8A4C));
    }

    private static void PaintWord(SKCanvas canvas, Shape word, Color side, params Color[] face)
    {
        // The deepest copy comes first, so that nearer, lighter ones cover it: shading falls from
        // 0.5 at 36 to about 0.03 at 2.
        for (var drop = Depth; drop > 0; drop -= 2)
            canvas.Fill(word.Moved(drop / 4f, drop), side.Shaded(0.5f * drop / Depth));
        canvas.Fill(word, Color.White);
        canvas.Save();
        canvas.ClipPath(word.Path, antialias: true);
        // Clipped to the word but moved right and down, the gradient leaves a thin white rim on
        // the upper left edges.
        canvas.Grade(word.Moved(5, 8), face);
        var top = word.Path.TightBounds.Top;
        canvas.Fill(Oval(-160, top - 10, 800, 150), Color.White with { A = 0.22f });
        canvas.Restore();
    }

    private static void PaintShot(SKCanvas canvas)
    {
        canvas.Translate(500, -8);
        Shape trail = "M-1160 0L-60 -15V15z";
        canvas.Fill(Stroke(trail, 16), Theme.Amber, blur: 14);
        canvas.Fill(trail, Color.White);
        // Taking away the same oval moved 12 to the left leaves a crescent that bulges forwards,
        // to the right.
        foreach (var (x, reach) in new[] { (-62, 84), (-10, 124) })
            canvas.Fill(Oval(x, 0, reach / 3f, reach) - Oval(x - 12, 0, reach / 3f, reach - 4), Color.White);

        // The bullet is drawn point up, and a quarter turn aims it right, away from its trail.
        canvas.RotateDegrees(90);
        canvas.Scale(2.6f);
        new Sketch()
            .Body("M-17 18V-12C-17 -36 -8 -50 0 -58C8 -50 17 -36 17 -12V18z", Theme.Gold)
            .Mark(Box(-17, 2, 34, 6), Color.Hex(0xE8862A))
            .Line("M-9 -6V-14Q-9 -30 -3 -41", 4.5f, Color.White)
            .Paint(canvas);
    }
}
