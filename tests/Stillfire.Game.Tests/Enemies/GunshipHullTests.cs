namespace Stillfire.Game.Tests.Enemies;

/// <summary>The whole of a gunship, as it is drawn, is there to be tapped, in the chunks that it flies in.</summary>
public sealed class GunshipHullTests : FightTest
{
    // Points of its painted hull, in its own space: its open side, which faces the runner, is towards -x.
    private static readonly Dictionary<string, Vector3> Parts = new()
    {
        ["roof"] = new(-0.62f, 1.66f, 0.3f),
        ["hump"] = new(-0.35f, 1.9f, -0.3f),
        ["tail boom"] = new(-0.2f, 1.3f, -2),
        ["fin"] = new(-0.05f, 1.6f, -2.85f),
        ["rear cabin"] = new(-0.62f, 1.2f, -1.3f),
        ["nose, low"] = new(-0.62f, -0.15f, 1.6f),
        ["far wall, through the door"] = new(0.52f, 1.3f, 0),
    };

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

    // Played as a person would: a tap on each rider, who dies alone, and then one on the hull, which ends the zone.
    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapOnAnyPartOfItsHullBringsItDownOnceItsRidersAreShot(string chunk, string part)
    {
        var at = Parts[part];
        Reach(30, $"'settingType': '{chunk.Split('_')[0]}', 'levelChunks': ['{chunk}']");
        Launch(game =>
        {
            var attempt = StartZone(game, 0.8f);
            var (helicopter, weakPoint) = (The<EnemyHelicopter>(), The<EnemyHelicopterHitable>());
            ShootRiders(game, helicopter);
            Assert.False(helicopter.IsDead);

            var tap = Camera.Main!.WorldToScreen(Vector3.Transform(at, helicopter.Node.Matrix)).XY;
            Assert.True(Vector2.Clamp(tap, Screen.Size * 0.02f, Screen.Size * 0.98f) == tap, $"{tap} is out of view");
            game.Tap(tap);
            game.Until(() => helicopter.IsDead, within: 2.5f);
            Assert.False(weakPoint.IsDead);
            AssertPlays(Outcome.Won, attempt);
        });
    }

    // Every point of it on the screen, tapped, with the riders still aboard or shot: whether the shot that the tap fires
    // meets the helicopter, its tank or a living rider. Once they are shot, their bodies still stand in the door for a
    // while, and where the gun's line to the wall behind them meets one, the body takes the shot.
    [Theory]
    [InlineData("Roofs_Airlift", false, 0.98f)]
    [InlineData("Roofs_Airlift", true, 0.8f)]
    [InlineData("Train_Escort", false, 0.98f)]
    [InlineData("Train_Escort", true, 0.8f)]
    public void NearlyAllOfItsDrawnHullBringsItDown(string chunk, bool ridersShot, float share)
    {
        Reach(30, $"'settingType': '{chunk.Split('_')[0]}', 'levelChunks': ['{chunk}']");
        Launch(game =>
        {
            StartZone(game, 0.8f);
            var helicopter = The<EnemyHelicopter>();
            if (ridersShot)
                ShootRiders(game, helicopter);
            else
                game.Run(1.7f);
            var (drawn, downing) = Survey(helicopter);
            Assert.True(downing >= share * drawn, $"{downing} of {drawn} points of the hull bring it down");
        });
    }

    /// <summary>A tap on each, and then until they are dead.</summary>
    private static void ShootRiders(TestGame game, EnemyHelicopter helicopter)
    {
        var riders = helicopter.Node.FindAllBelow<EnemyCharacter>();
        foreach (var rider in riders)
        {
            TapOn(game, rider);
            game.Run(0.4f);
        }
        game.Until(() => riders.TrueForAll(rider => rider.IsDead), within: 2);
    }

    private static Attempt StartZone(TestGame game, float seconds)
    {
        game.Boot();
        var attempt = Attempt(game, PlayStyle.Idle);
        Assert.True(attempt.RunUntil(() => Runner.TimezoneManager.CurrentTimezone is not null, 60));
        game.Run(seconds);
        return attempt;
    }

    /// <summary>Of the points of the screen where its hull is nearest, how many the tap there brings it down from.</summary>
    private static (int Drawn, int Downing) Survey(EnemyHelicopter helicopter, float step = 3)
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

        var (drawn, downing) = (0, 0);
        for (var y = min.Y; y <= max.Y; y += step)
        for (var x = min.X; x <= max.X; x += step)
        {
            var ray = camera.ScreenRay(new(x, y));
            var nearest = float.MaxValue;
            foreach (var triangle in triangles)
                nearest = MathF.Min(nearest, Distance(ray, triangle));
            if (nearest == float.MaxValue || IsRiderBefore(ray, nearest))
                continue;
            drawn++;
            downing += Downs(helicopter, ray) ? 1 : 0;
        }
        return (drawn, downing);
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
    private static bool Downs(EnemyHelicopter helicopter, Ray ray)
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

    /// <summary>Where a rider, living or dead, stands in front of it, the picture shows him.</summary>
    private static bool IsRiderBefore(Ray ray, float distance) =>
        Casts.Ray(ray, out var hit, distance, LayerBit.Enemy, triggers: false)
        && hit.Collider.FindHittable() is CharacterBone;

    private static float Distance(Ray ray, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return float.MaxValue;
        var t = ray.Origin - triangle.A;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(ray.Direction, q) / determinant;
        var distance = Vector3.Dot(ac, q) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : float.MaxValue;
    }
}
