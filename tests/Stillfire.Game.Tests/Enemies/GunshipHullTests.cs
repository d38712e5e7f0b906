using Stillfire.Game.Tests.Player;

namespace Stillfire.Game.Tests.Enemies;

/// <summary>The whole of a gunship, as it is drawn, is there to be tapped, in the chunks that it flies in.</summary>
public sealed class GunshipHullTests : FightTest
{
    // Points of it in its own space: its open side, which faces the runner, is towards -x.
    private static readonly Dictionary<string, Vector3> Parts = new()
    {
        ["roof"] = new(-0.62f, 1.66f, 0.3f),
        ["hump"] = new(-0.35f, 1.9f, -0.3f),
        ["tail boom"] = new(-0.2f, 1.3f, -2),
        ["fin"] = new(-0.05f, 1.6f, -2.85f),
        ["rear cabin"] = new(-0.62f, 1.2f, -1.3f),
        ["nose, low"] = new(-0.62f, -0.15f, 1.6f),
        ["far wall, through the door"] = new(0.52f, 1.3f, 0),
        [Tank] = new(-1.1f, -0.36f, 0),
    };

    private const string Tank = "fuel tank";

    public static TheoryData<string, string> Taps()
    {
        var taps = new TheoryData<string, string>();
        foreach (var chunk in (string[])["Roofs_Airlift", "Train_Escort"])
        foreach (var part in Parts.Keys)
        {
            // There its tail lies beyond the picture's edge.
            if ((chunk, part) != ("Roofs_Airlift", "fin"))
                taps.Add(chunk, part);
        }
        return taps;
    }

    // Played as a person would: a tap on each rider, who dies alone, and then one on what is left of it to see, which
    // brings it down with its blast only where that is its tank, and ends the zone.
    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapOnAnyPartOfItBringsItDownOnceItsRidersAreShot(string chunk, string part)
    {
        Reach(30, $"'settingType': '{chunk.Split('_')[0]}', 'levelChunks': ['{chunk}']");
        Launch(game =>
        {
            var attempt = StartZone(game, 0.8f);
            var (helicopter, weakPoint) = (The<EnemyHelicopter>(), The<EnemyHelicopterHitable>());
            ShootRiders(game, helicopter);

            var at = Vector3.Transform(Parts[part], helicopter.Node.Matrix);
            var tap = Camera.Main!.WorldToScreen(at).XY;
            Assert.True(Vector2.Clamp(tap, Screen.Size * 0.02f, Screen.Size * 0.98f) == tap, $"{tap} is out of view");
            Assert.True(IsDrawnAt(helicopter, Camera.Main.ScreenRay(tap)), $"{part} is hidden at {tap}");
            game.Tap(tap);
            game.Until(() => helicopter.IsDead, within: 2.5f);
            Assert.Equal(part == Tank, weakPoint.IsDead);
            Assert.Equal(part == Tank, helicopter.Node.Children.Any(child => child.Name == "Explosion"));
            AssertPlays(Outcome.Won, attempt);
        });
    }

    // Every point of it on the screen, tapped at 2.5 s into the zone or once the riders are shot: whether the shot
    // that the tap fires meets the helicopter, its tank or a living rider. Their bodies stand in the door for a while
    // after, and where the gun's line to the wall behind them meets one, the body takes the shot.
    [Theory]
    [InlineData("Roofs_Airlift", false, 0.98f)]
    [InlineData("Roofs_Airlift", true, 0.8f)]
    [InlineData("Train_Escort", false, 0.98f)]
    [InlineData("Train_Escort", true, 0.8f)]
    public void NearlyAllOfItAsDrawnAnswersATap(string chunk, bool ridersShot, float share)
    {
        Reach(30, $"'settingType': '{chunk.Split('_')[0]}', 'levelChunks': ['{chunk}']");
        Launch(game =>
        {
            StartZone(game, ridersShot ? 0.8f : 2.5f);
            var helicopter = The<EnemyHelicopter>();
            if (ridersShot)
                ShootRiders(game, helicopter);
            var (drawn, answering) = Survey(helicopter);
            Assert.True(answering >= share * drawn, $"{answering} of {drawn} points of it answer a tap");
        });
    }

    /// <summary>A tap on each, which kills him and leaves the helicopter flying.</summary>
    private static void ShootRiders(TestGame game, EnemyHelicopter helicopter)
    {
        foreach (var rider in helicopter.Node.FindAllBelow<EnemyCharacter>())
        {
            TapOn(game, rider);
            game.Until(() => rider.IsDead, within: 1.5f);
            Assert.False(helicopter.IsDead);
        }
    }

    private static Attempt StartZone(TestGame game, float seconds)
    {
        game.Boot();
        var attempt = Attempt(game, PlayStyle.Idle);
        Assert.True(attempt.RunUntil(() => Runner.TimezoneManager.CurrentTimezone is not null, 60));
        game.Run(seconds);
        return attempt;
    }

    /// <summary>Of the points of the screen where it is drawn, how many a tap there answers.</summary>
    private static (int Drawn, int Answering) Survey(EnemyHelicopter helicopter, float step = 3)
    {
        var camera = Camera.Main!;
        var triangles = Triangles(helicopter.Node);
        var (min, max) = (Screen.Size, Vector2.Zero);
        foreach (var (a, b, c) in triangles)
        foreach (var corner in (Vector3[])[a, b, c])
            (min, max) = (
                Vector2.Min(min, camera.WorldToScreen(corner).XY),
                Vector2.Max(max, camera.WorldToScreen(corner).XY)
            );
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));

        var (drawn, answering) = (0, 0);
        for (var y = min.Y; y <= max.Y; y += step)
        for (var x = min.X; x <= max.X; x += step)
        {
            var ray = camera.ScreenRay(new(x, y));
            if (!IsDrawnAt(triangles, ray))
                continue;
            drawn++;
            answering += Answers(helicopter, ray) ? 1 : 0;
        }
        return (drawn, answering);
    }

    private static bool IsDrawnAt(EnemyHelicopter helicopter, Ray ray) => IsDrawnAt(Triangles(helicopter.Node), ray);

    /// <summary>Whether the ray meets its model, and no rider, living or dead, stands in front of it there.</summary>
    private static bool IsDrawnAt(List<(Vector3, Vector3, Vector3)> triangles, Ray ray)
    {
        var nearest = float.MaxValue;
        foreach (var triangle in triangles)
            nearest = MathF.Min(
                nearest,
                DrawnScenery.Meet(ray, triangle.Item1, triangle.Item2, triangle.Item3) ?? float.MaxValue
            );
        return nearest < float.MaxValue
            && !(
                Casts.Ray(ray, out var hit, nearest, LayerBit.Enemy, triggers: false)
                && hit.Collider.FindHittable() is CharacterBone
            );
    }

    /// <summary>The hull's own model, with what hangs on it but for its riders' and the turret's.</summary>
    private static List<(Vector3, Vector3, Vector3)> Triangles(Node helicopter)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var renderer in helicopter.FindAllBelow<MeshRenderer>())
        {
            if (
                renderer is not { Mesh: { } mesh, Node.IsLive: true }
                || renderer.Node.FindAbove<EnemyCharacter>() is not null
                || renderer.Node.FindAbove<Turret>() is not null
            )
                continue;
            var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
            var matrix = renderer.Node.Matrix;
            for (var i = 0; i < indices.Length; i += 3)
                triangles.Add(
                    (
                        Vector3.Transform(vertices[indices[i]].Position, matrix),
                        Vector3.Transform(vertices[indices[i + 1]].Position, matrix),
                        Vector3.Transform(vertices[indices[i + 2]].Position, matrix)
                    )
                );
        }
        return triangles;
    }

    /// <summary>Whether the shot that a tap along the ray fires meets the helicopter, its tank or a living rider.</summary>
    private static bool Answers(EnemyHelicopter helicopter, Ray ray)
    {
        var gun = DataModule.Instance.PlayerGuns.ActivePlayerGun.GunVariantData;
        var muzzle = Runner.Gear.GunR.BulletExitPoint.Position;
        var towards = ShotUtil.FindPotentialTarget(ray).TargetPoint - muzzle;
        var hits = new CastHit[32];
        var layers = LayerBit.Enemy | LayerBit.Bomb | LayerBit.Environment | LayerBit.Collectible;
        var count = Casts.Sphere(new(muzzle, towards), 0.1f, hits, gun.BulletRange, layers, triggers: false);
        var budget = gun.PierceTargets;
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.FindHittable() is not { } met)
                continue;
            if (
                !met.IsDead
                && met.Owner().Root is var root
                && (root == helicopter.Node || root.Parent == helicopter.Node)
            )
                return true;
            if ((budget -= met.RemoveShotPierce) < 0)
                return false;
        }
        return false;
    }
}
