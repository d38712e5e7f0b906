/*
 * Init lays out a straight ray and a helix around it, then starts two sequences side by side that
 * fade them in and out. The ray's sequence strikes between its fades, and the helix's removes the
 * node. OnUpdate is empty, so that nothing is swept frame by frame.
 */
namespace Stillfire.Game.Player;

/// <summary>A beam in a helix, which strikes once, as it reaches its full brightness.</summary>
public sealed class LaserShot : SweepingShot
{
    // Divided by the shot's speed, these are game seconds.
    private const float FadeIn = 0.7f;
    private const float RayFadeOut = 2;
    private const float HelixFadeOut = 6;

    private const float HelixRadius = 0.2f;
    private const float HelixPointsPerUnit = 10;
    private const float HelixRadiansPerPoint = 0.35f;

    public required Line LaserRayLine { get; init; }
    public required Line LaserHelixLine { get; init; }

    public override void Init(ShotInfo shotInfo)
    {
        base.Init(shotInfo);
        LaserRayLine.Points.AddRange(Vector3.Zero, Node.PointToLocal(Ray.PointAt(shotInfo.MaxDistance)));
        WindHelix();

        new Sequence()
            .Then(Fade(LaserRayLine, 0, 1, FadeIn))
            .Call(() => Sweep(Casts.Ray(Ray, Hits, shotInfo.MaxDistance, SweptLayers)))
            .Then(Fade(LaserRayLine, 1, 0, RayFadeOut))
            .LinkedTo(Node);
        // The helix fades last, so it ends the shot. At a speed of 2 the strike comes at 0.35
        // seconds, the ray is gone at 1.35 and the helix at 3.35.
        new Sequence()
            .Then(Fade(LaserHelixLine, 0, 1, FadeIn))
            .Then(Fade(LaserHelixLine, 1, 0, HelixFadeOut))
            .Call(() => Node.Destroy())
            .LinkedTo(Node);
    }

    protected override void OnUpdate() { }

    private void WindHelix()
    {
        var phase = Chance.Looks.Range(0, MathF.Tau);
        // A MaxDistance of 20 gives 200 points, 0.1 apart, with a full turn about every 18.
        for (var i = 0; i < (int)(HelixPointsPerUnit * ShotInfo.MaxDistance); i++)
        {
            var (sin, cos) = MathF.SinCos(phase + HelixRadiansPerPoint * i);
            LaserHelixLine.Points.Add(new(HelixRadius * sin, HelixRadius * cos, i / HelixPointsPerUnit));
        }
    }

    private ValueTween<float> Fade(Line line, float from, float to, float length) =>
        Tween.Value(from, to, length / Speed, alpha => line.StartColor = line.EndColor = Color.White.SetAlpha(alpha));
}
