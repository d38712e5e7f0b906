/*
 * Checks rays, sphere casts and overlaps against placed colliders, mostly along one ray from the
 * origin down +z. The casts run without a step in between, so colliders must follow their nodes at
 * once.
 */
namespace Stillfire.Engine.Tests.Physics;

public sealed class CastTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void HitsComeNearestFirstByLayerAndAFullBufferKeepsTheNearest()
    {
        // Spawned out of order, so sorting cannot come about by luck. Each near face lies 0.5
        // before its z, giving 1.5, 3.5, 5.5 and 7.5. The box around the ray's start, the one
        // behind it and the one at 12, past the length of 10, give no hit.
        foreach (var z in new[] { 8, 2, 0, 6, -3, 4, 12 })
            Scene.Spawn(new Node().At(z: z)).Add(new BoxCollider { IsTrigger = z == 4 }).Node.Layer =
                z == 6 ? People : default;
        float[] Distances(int room, LayerMask layers, bool triggers)
        {
            var hits = new CastHit[room];
            return [.. hits[..Casts.Ray(Ahead, hits, 10, layers, triggers)].Select(hit => hit.Distance)];
        }

        Assert.Equal([1.5f, 3.5f, 5.5f, 7.5f], Distances(8, LayerMask.All, triggers: true));
        // With room for two, the nearest two must remain, whatever order the boxes are found in.
        Assert.Equal([1.5f, 3.5f], Distances(2, LayerMask.All, triggers: true));
        Assert.Equal([1.5f, 7.5f], Distances(8, ~People.Mask, triggers: false));
    }

    [Fact]
    public void ShapesFollowTheirNodesScaleTurnAndOwnSizeAtOnce()
    {
        // Scaled to a radius of 0.5, the upright capsule comes no nearer to the ray than x = 1.
        // Laid on its side below, it reaches across it.
        var capsule = Scene.Spawn(new Node().At(x: 1.5f, z: 5).Scaled(2)).Add(new CapsuleCollider { Radius = 0.25f });
        Assert.False(Casts.Ray(Ahead, out _, 10, LayerMask.All));

        capsule.Turned(z: 90);
        Assert.True(Casts.Ray(Ahead, out var hit, 10, LayerMask.All));
        AssertNear(new(0, 0, 4.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);

        capsule.Resize(3);
        // The size multiplies with the node's scale of 2: radius 0.25 * 2 * 3 = 1.5, so 3 thick.
        // Half the length of 12 from x = 1.5 ends at 7.5.
        AssertNear(new(12, 3, 3), capsule.Bounds.Size);
        AssertNear(new(7.5f, 0, 5), capsule.ClosestPoint(new(20, 0, 5)));
        capsule.Enabled = false;
        Assert.Empty(Casts.Overlap(new(0, 0, 5), 1, LayerMask.All));
    }

    [Fact]
    public void ABallCatchesAnEdgeThatTheRayMissesAndHitsWhatItStartsIn()
    {
        Scene.Spawn(new Node().At(x: 0.8f, z: 5.5f)).Add(new BoxCollider());
        Scene.Spawn(new Node().At(y: -0.8f)).Add(new SphereCollider());
        var hits = new CastHit[4];

        // The box's nearest edge is at x = 0.3, z = 5, and the sphere's top is at y = -0.3, so a
        // radius of 0.29 just misses both.
        Assert.Equal(0, Casts.Sphere(Ahead, 0.29f, hits, 10, LayerMask.All));
        Assert.Equal(2, Casts.Sphere(Ahead, 0.5f, hits, 10, LayerMask.All));
        Assert.Equal(0, hits[0].Distance);
        AssertNear(new(0, -0.3f, 0), hits[0].Point);
        // The ball touches the edge when its middle is sqrt(0.5² - 0.3²) = 0.4 short of z = 5.
        Assert.Equal(4.6f, hits[1].Distance, 1e-3f);
        AssertNear(new(0.3f, 0, 5), hits[1].Point);
        // From here the edge is 0.3 away both sideways and ahead, 0.424 in all, between the two
        // radii.
        Assert.Single(Casts.Overlap(new(0, 0, 4.7f), 0.43f, LayerMask.All));
        Assert.Empty(Casts.Overlap(new(0, 0, 4.7f), 0.42f, LayerMask.All));
    }
}
