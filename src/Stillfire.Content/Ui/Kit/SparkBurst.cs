/*
 * Adds a glow and a ring of tinted pieces as children whenever its node is switched on, and gives
 * each a pair of tweens that run together and end by destroying it.
 */
namespace Stillfire.Content.Ui;

/// <summary>A flash and a ring of pieces that fly apart, on real time, each time that it is switched on.</summary>
internal sealed class SparkBurst(Picture piece, Color color, float radius) : UiComponent
{
    private const int Count = 18;
    private const float Duration = 0.8f;

    protected override void OnEnable()
    {
        var flash = Node.AddChild(Kit.Glow(color, radius * 2).Scaled(0.3f));
        Play(flash, flash.Node.ScaleTo(1, Duration / 2).Eased(Ease.OutCubic), flash.FadeTo(0, Duration / 2));
        for (var i = 0; i < Count; i++)
        {
            // A piece has a slot of 20 degrees and strays at most 8 from its start, so neighbours
            // stay at least 4 degrees apart.
            var angle = (i + Chance.Looks.Range(-0.4f, 0.4f)) * MathF.Tau / Count;
            var end = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * Chance.Looks.Range(0.5f, 1);
            var spark = Node.AddChild(Kit.Icon(piece, radius * Chance.Looks.Range(0.16f, 0.34f)).Tinted(color));
            Play(
                spark,
                spark.Node.SlideTo(end, Duration).Eased(Ease.OutQuart),
                spark.Node.ScaleTo(0, Duration).Eased(Ease.InCubic)
            );
        }
    }

    /// <summary>
    /// Destroying the node at the end keeps repeated bursts from piling up children.
    /// </summary>
    private static void Play(Image image, Tween grow, Tween vanish) =>
        new Sequence().Then(grow).With(vanish).OnRealTime().LinkedTo(image).OnComplete(() => image.Node.Destroy());
}
