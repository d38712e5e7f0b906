using SkiaSharp;

namespace Stillfire.Content.Effects;

/// <summary>What the effects' particles are made of, and how they live. All are white, for their emitters to colour.</summary>
public static class Motes
{
    private const int Side = 128;

    /// <summary>A lit ball one unit across: smoke, dust, drops.</summary>
    public static Model Puff => field ??= Lump(Color.White);

    /// <summary>A ball that gives its own light: fire, plasma.</summary>
    public static Model Ember => field ??= Lump(Paint.SharedMaterial(Shader.Figure, Color.White, glow: 0.65f));

    /// <summary>A chip of something broken.</summary>
    public static Model Chip =>
        field ??= MeshBuilder.Figure(m => m.Taper(Color.White, 0.5f, 1, 0.7f, (-0.1f, 0.3f), 0.3f));

    public static Material Star => field ??= Sprite("Star", DrawStar);
    public static Material Ring => field ??= OnTop(Sprite("Ring", DrawRing));

    private static Material StarOnTop => field ??= OnTop(Star);
    private static Material GlowOnTop => field ??= OnTop(ParticleMaterials.Glow);

    /// <summary>Swells at once, so that it shows in slow motion too, and then dwindles.</summary>
    public static Curve Billow { get; } = Curve.Linear((0, 0.3f), (0.04f, 0.7f), (0.2f, 1), (0.6f, 0.85f), (1, 0));
    public static Curve Shrink { get; } = Curve.Linear((0, 1), (0.5f, 0.8f), (1, 0));
    public static Curve Widen { get; } = Curve.Linear((0, 0.15f), (0.3f, 0.7f), (1, 1));
    public static ColorRamp Fade { get; } = new((0, Color.White), (0.4f, Color.White), (1, Color.White with { A = 0 }));

    /// <summary>From white heat through orange to soot.</summary>
    public static ColorRamp Burn { get; } =
        new(
            (0, Color.Hex(0xFFF7C8)),
            (0.06f, Color.Hex(0xFFD23C)),
            (0.3f, Color.Hex(0xFF8A1E)),
            (0.65f, Color.Hex(0xE8452A)),
            (1, Color.Hex(0x5A4666))
        );

    /// <summary>One effect of several emitters. The first should have <see cref="ParticleEmitter.RemovesNode"/>.</summary>
    public static Node Effect(string name, ParticleEmitter first, params ReadOnlySpan<ParticleEmitter> others)
    {
        var effect = new Node(name).Carrying(first);
        foreach (var emitter in others)
            effect.AddChild(new Node(name).Carrying(emitter));
        return effect;
    }

    /// <summary>A star that is seen for an instant of real time, however slow the game's. It removes its node.</summary>
    public static ParticleEmitter Glint(Color color, float size, float seconds = 0.14f) =>
        Blink(Star, color, size, seconds, Shrink);

    /// <summary>A <see cref="Glint"/> that the body or the wall in which it lies does not hide.</summary>
    public static ParticleEmitter Flare(Color color, float size, float seconds = 0.2f) =>
        Blink(StarOnTop, color, size, seconds, Shrink);

    /// <summary>A ring that races outwards in real time. It removes its node.</summary>
    public static ParticleEmitter Shock(Color color, float size, float seconds = 0.3f) =>
        Blink(Ring, color, size, seconds, Widen);

    /// <summary>A soft light for an instant of real time. It removes its node.</summary>
    public static ParticleEmitter Halo(Color color, float size, float seconds = 0.2f) =>
        Blink(GlowOnTop, color, size, seconds, null);

    /// <summary>Streaks that fly out in a cone about +z.</summary>
    public static ParticleEmitter Sparks(
        Color color,
        int count,
        float speed,
        float degrees = 180,
        float size = 0.035f
    ) =>
        new(ParticleMaterials.Disc)
        {
            Burst = count,
            Duration = 0,
            Shape = EmitterShape.Cone(degrees),
            Life = (0.08f, 0.24f),
            Speed = (speed / 2, speed),
            Size = (size * 0.6f, size),
            StartColor = (color, color.Lighter(0.7f)),
            Gravity = 1,
            Drag = 8,
            SizeOverLife = Shrink,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.018f,
        };

    /// <summary>A cloud of balls that billows out in a cone about +z.</summary>
    public static ParticleEmitter Cloud(
        Color color,
        int count,
        float size,
        float speed,
        float degrees = 180,
        float seconds = 0.4f
    ) =>
        new(Puff)
        {
            Burst = count,
            Duration = 0,
            Shape = EmitterShape.Cone(degrees),
            Life = (seconds * 0.6f, seconds),
            Speed = (speed / 3, speed),
            Size = (size / 2, size),
            Spin = (-120, 120),
            StartColor = (color, color.Lighter(0.35f)),
            Gravity = -0.25f,
            Drag = 9,
            SizeOverLife = Billow,
        };

    /// <summary>Pieces that tumble out in a cone about +z, and fall.</summary>
    public static ParticleEmitter Bits(
        Model piece,
        Color color,
        int count,
        float size,
        float speed,
        float degrees = 180
    ) =>
        new(piece)
        {
            Burst = count,
            Duration = 0,
            Shape = EmitterShape.Cone(degrees),
            Life = (0.25f, 0.55f),
            Speed = (speed / 3, speed),
            Size = (size / 2.5f, size),
            Spin = (-900, 900),
            StartColor = (color.Darker(0.15f), color.Lighter(0.12f)),
            Gravity = 1,
            Drag = 4,
            SizeOverLife = Shrink,
        };

    private static ParticleEmitter Blink(Material material, Color color, float size, float seconds, Curve? growth) =>
        new(material)
        {
            Burst = 1,
            Duration = 0,
            RemovesNode = true,
            UsesRealTime = true,
            IsLocal = true,
            Life = seconds,
            Size = size,
            Angle = (0, 360),
            StartColor = color,
            SizeOverLife = growth,
            ColorOverLife = Fade,
        };

    /// <summary>Drawn over everything, where a floor or a wall would cut a hard edge across it.</summary>
    private static Material OnTop(Material material)
    {
        var copy = material.Copy();
        copy.IsOverlay = true;
        return copy;
    }

    private static Model Lump(Paint paint) => MeshBuilder.Figure(m => m.Ball(paint, Vector3.Zero, 0.5f, sides: 10));

    private static Material Sprite(string name, Action<SKCanvas, SKPaint> draw) =>
        Material.Unlit(
            name,
            Color.White,
            Blend.Alpha,
            Painting.Picture(
                Side,
                Side,
                canvas =>
                {
                    using var brush = Painting.Brush(Color.White);
                    canvas.Translate(Side / 2, Side / 2);
                    canvas.Scale(Side / 2 - 1);
                    draw(canvas, brush);
                }
            )
        );

    private static void DrawStar(SKCanvas canvas, SKPaint brush)
    {
        using var outline = SKPath.ParseSvgPathData(
            "M0 -1 L.14 -.33 L.48 -.48 L.33 -.14 L1 0 L.33 .14 L.48 .48 L.14 .33 L0 1 L-.14 .33 L-.48 .48 L-.33 .14 L-1 0 L-.33 -.14 L-.48 -.48 L-.14 -.33Z"
        );
        canvas.DrawPath(outline, brush);
    }

    private static void DrawRing(SKCanvas canvas, SKPaint brush)
    {
        (brush.IsStroke, brush.StrokeWidth) = (true, 0.1f);
        canvas.DrawCircle(0, 0, 0.94f, brush);
    }
}
