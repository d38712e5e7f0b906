/*
 * Paints the soft light pictures on first use and keeps them for later callers. The white ones are
 * held in the backing fields of their properties, while Backdrop keeps one picture for each colour
 * in a dictionary. The radial gradients take their falloff from Whites, which turns a list of
 * alphas into white colour stops from the centre outwards.
 */
using static Stillfire.Content.Ui.Brushwork;
using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

/// <summary>Soft pictures that set things off. All but the backdrop are white, to be tinted.</summary>
public static class Lights
{
    private const int RayCount = 12;

    private static readonly Dictionary<Color, Picture> Backdrops = [];

    public static Picture Glow =>
        field ??= Painting.Picture(
            256,
            256,
            canvas => canvas.Fill(Disc(128, 128, 128), Radial(128, 128, 127, Whites(1, 0.8f, 0.42f, 0.16f, 0.04f, 0)))
        );

    public static Picture Rays =>
        field ??= Painting.Picture(
            768,
            768,
            canvas =>
            {
                // Puts the origin in the middle, so that the rotation below turns each ray about
                // the centre of the picture.
                canvas.Translate(384, 384);
                canvas.Fill(Disc(0, 0, 300), Radial(0, 0, 300, Whites(0.9f, 0.5f, 0.16f, 0.04f, 0)));
                // Each turn is 360 / 12 = 30 degrees, and a wedge spans about 14, so the gaps are
                // slightly wider than the rays. The gradient is made anew each time because Fill
                // disposes of it.
                for (var i = 0; i < RayCount; i++)
                {
                    canvas.Fill("M0 0L-48 -384H48z", Radial(0, 0, 380, Whites(0.8f, 0.55f, 0.22f, 0)));
                    canvas.RotateDegrees(360f / RayCount);
                }
            }
        );

    public static Picture Sparkle =>
        field ??= Painting.Picture(
            128,
            128,
            canvas => canvas.Fill("M64 2Q70 58 126 64Q70 70 64 126Q58 70 2 64Q58 58 64 2z", Color.White)
        );

    /// <summary>A whole screen of slanted stripes, lit in a colour above its middle and falling off to ink.</summary>
    public static Picture Backdrop(Color color) =>
        Backdrops.TryGetValue(color, out var known)
            ? known
            : Backdrops[color] = Painting.Picture(
                540,
                960,
                canvas =>
                {
                    canvas.Fill(
                        Box(0, 0, 540, 960),
                        Radial(270, 340, 720, color, color.LerpTo(Theme.Indigo, 0.6f), Theme.Ink)
                    );
                    // The skew moves a point left by half its y, which is 480 at the bottom edge.
                    // Stripes must therefore start as far right as 540 + 480 = 1020 to cover the
                    // lower right corner.
                    canvas.Skew(-0.5f, 0);
                    for (var x = 0; x < 1020; x += 96)
                        canvas.Fill(Box(x, 0, 48, 960), Color.White with { A = 0.03f });
                },
                isOpaque: true
            );

    private static Color[] Whites(params float[] alphas) => [.. alphas.Select(alpha => Color.White with { A = alpha })];
}
