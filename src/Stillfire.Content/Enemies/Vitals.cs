/*
 * Makes the signs that float over a target. Pictures and materials are made once, on first use,
 * and shared, while each call to a public method makes new nodes or components for one target. Bar
 * and Toasts are handed Segment and Toast as templates, from which further pieces are made later.
 * Sort orders layer the sprites: backing 10, fill 11, warning 12.
 */
using SkiaSharp;

namespace Stillfire.Content.Enemies;

/// <summary>What hangs over a target: its health bar, its damage numbers and its warning.</summary>
public static class Vitals
{
    private static readonly Color Amber = Color.Hex(0xFFD21F);

    private static Material Overlay => field ??= new("Overlay", Shader.Unlit) { Blend = Blend.Alpha, IsOverlay = true };
    /// <summary>
    /// Kept apart from Overlay because a gauge's front uses the fill shader, while its backing is
    /// drawn whole.
    /// </summary>
    private static Material Fill => field ??= new("Health", Shader.Fill) { Blend = Blend.Alpha, IsOverlay = true };

    private static Picture Lozenge =>
        field ??= Painting.Picture(
            128,
            64,
            canvas =>
            {
                // White, so that each renderer's own colour tints it: one picture serves as both
                // the red fill and the dark backing.
                using var white = Painting.Brush(Color.White);
                canvas.DrawRoundRect(2, 2, 124, 60, 14, 14, white);
            }
        );

    private static Picture Exclamation =>
        field ??= Painting.Picture(
            192,
            192,
            canvas =>
            {
                using SKPaint ink = Painting.Brush(Theme.Ink),
                    alarm = Painting.Brush(Theme.Red),
                    white = Painting.Brush(Color.White);
                // The order matters, as each smaller disc covers the middle of the last. Radii of
                // 92, 82 and 72 leave two rings 10 pixels wide around the red.
                canvas.DrawCircle(96, 96, 92, ink);
                canvas.DrawCircle(96, 96, 82, white);
                canvas.DrawCircle(96, 96, 72, alarm);
                // The stroke spans 82 to 110, centred on 96 like the dot. It ends at 112 and the
                // dot begins at 121, which leaves a gap of 9.
                canvas.DrawRoundRect(82, 42, 28, 70, 13, 13, white);
                canvas.DrawCircle(96, 136, 15, white);
            }
        );

    /// <summary>A row of segments, on a node of its own.</summary>
    public static HealthBar Bar(HealthPoints healthPoints)
    {
        var bar = new Node("Health Bar").With(new Node("Segments").As(out var segments));
        return bar.Add(
            new HealthBar
            {
                HealthBarSegmentTemplate = Segment,
                SegmentsBarRoot = segments,
                HealthPoints = healthPoints,
            }
        );
    }

    /// <summary>One unbroken bar, on a node of its own.</summary>
    public static SpriteFillController Gauge(float width, float height = 0.13f)
    {
        // Added to the whole size, so half of it shows on each side: a gauge of 0.28 by 0.13 gets
        // a backing of 0.33 by 0.18.
        const float Rim = 0.05f;
        var gauge = new Node("Gauge")
            .Carrying(
                new SpriteRenderer(Lozenge, Fill)
                {
                    Size = new(width, height),
                    Color = Theme.Red,
                    FacesCamera = true,
                    SortOrder = 11,
                }
            )
            .With(
                new Node("Back").Carrying(
                    new SpriteRenderer(Lozenge, Overlay)
                    {
                        Size = new(width + Rim, height + Rim),
                        Color = Theme.Ink,
                        FacesCamera = true,
                        SortOrder = 10,
                    }
                )
            );
        return gauge.Add(new SpriteFillController());
    }

    /// <summary>A component for the damaged object's own node.</summary>
    public static DamageToastSpawner Toasts() => new(Toast);

    /// <summary>On a node of its own.</summary>
    public static WarningSign Warning() =>
        new Node("Warning")
            .Carrying(
                new SpriteRenderer(Exclamation, Overlay)
                {
                    Size = new(1.2f),
                    FacesCamera = true,
                    SortOrder = 12,
                }
            )
            .Add(new WarningSign());

    /// <summary>
    /// A template for Bar. Each call builds a fresh gauge and puts the segment on that gauge's
    /// node, so the two live and move together.
    /// </summary>
    private static HealthBarSegment Segment()
    {
        var gauge = Gauge(width: 0.28f);
        return gauge.Node.Add(new HealthBarSegment(gauge));
    }

    private static DamageToast Toast()
    {
        // The text comes first because the toast is constructed with it and then joins it on the
        // same node.
        var text = new Node("Damage").Add(
            new WorldText
            {
                Color = Amber,
                FontSize = 0.36f,
                FacesCamera = true,
            }
        );
        return text.Node.Add(new DamageToast(text));
    }
}
