/*
 * Checks what a View gathers for drawing: which meshes are kept and in what order they land among
 * the opaque, see-through, overlay and shadow-casting calls. The tests place one-triangle meshes
 * with Show, run Collect and then read the lists back by material name. One View serves a whole
 * test and Collect hands back that same object, so anything read from _view belongs to the latest
 * collection, and a change to the scene shows up after the next one.
 */
namespace Stillfire.Engine.Tests.Graphics;

public sealed class ViewTests : WorldTest
{
    /// <summary>
    /// The corners run so that the cross product of the two edges leaving the first one points
    /// Back, towards a camera looking along +z. The batch test relies on this winding.
    /// </summary>
    private static readonly Mesh Triangle = new(
        [Corner(-0.5f, -0.5f), Corner(0, 0.5f), Corner(0.5f, -0.5f)],
        [0, 1, 2]
    );

    private readonly Camera _camera = Scene.Spawn(new Node()).Add(new Camera());
    private readonly View _view = new();

    /// <summary>
    /// The triangle reaches 0.5 from its middle, so it counts until its near edge leaves the view.
    /// At depth 10, y -6.2 still reaches up to -5.7 and is drawn, while -6.4 reaches -5.9 and is
    /// not, which puts the lower edge between the two. The last two cases lie behind the camera and
    /// past its far end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(3.7f, 0, 10, true)]
    [InlineData(3.8f, 0, 10, false)]
    [InlineData(0, -6.2f, 10, true)]
    [InlineData(0, -6.4f, 10, false)]
    [InlineData(0, 0, -2, false)]
    [InlineData(0, 0, 101, false)]
    public void OnlyWhatReachesIntoTheFrustumIsDrawn(float x, float y, float z, bool isDrawn)
    {
        // The offsets are in camera space, so a moved and turned camera proves that culling
        // follows its node. The thing takes the same turn, or its width would run along the depth
        // and the edge cases would shift by 0.5.
        _camera.Node.At(5, 6, 7).Turned(y: 90);
        Show(Solid("thing"), _camera.Node.PointToWorld(new(x, y, z))).Turned(y: 90);

        Assert.Equal(isDrawn, !Collect().IsEmpty);
    }

    [Fact]
    public void WhatIsOutOfSightStillCastsItsShadowIntoSightAtHighQuality()
    {
        Atmosphere.SunDirection = new Vector3(0.5f, -0.75f, 0.42f).Normalized;
        // Out of view itself, but its shadow sweeps into it: eleven times the sun's direction
        // before normalizing leads from (-8, 3, 5) to (-2.5, -5.25, 9.62), which is in sight. From
        // x = 8 the same sweep only leads further away.
        Show(Solid("beside"), new(-8, 3, 5));
        Show(Solid("casting away"), new(8, 3, 5));
        Show(Solid("far away"), new(-80, 3, 5));
        Show(Solid("shadowless"), new(-8, 3, 5)).CastsShadow = false;
        Show(Glass("glass"), new(-8, 3, 5));

        Assert.Equal(["beside"], Names(Collect().ShadowCasters));
        // IsEmpty stays true with one caster collected, so it does not take shadow casters into
        // account.
        Assert.True(_view.IsEmpty);
        Screen.Quality = Quality.Low;
        Assert.Empty(Names(Collect().ShadowCasters));
    }

    [Fact]
    public void ShadowsFallOnlyWhereTheyHaveNotFadedOut()
    {
        Atmosphere.SunDirection = new Vector3(0.5f, -0.75f, 0.42f).Normalized;
        // Taken before anything is shown and then used to place things, which works because the
        // camera stays put and the sun's box does not depend on what is in the scene.
        var toSun = Collect().SunViewProjection;
        Show(Solid("near"), new(0, 0, 5));
        Show(Solid("inside the fade"), Ahead(0.9f));
        // Small, and still inside the sun's box, where it casts a shadow but takes none.
        Show(Solid("beyond the fade"), Ahead(0.99f)).Node.LocalScale = new(0.1f);
        Show(Solid("far ahead"), new(0, 0, 90));

        Assert.Equal(["near", "inside the fade"], Shadowed(Collect().Opaque));
        // Losing the shadow must not lose the draw call: all four are still drawn.
        Assert.Equal(4, _view.Opaque.Length);
        Assert.Contains("beyond the fade", Names(_view.ShadowCasters));
        // CollectEverything marks the distant ones as taking shadow too, unlike an ordinary
        // collection from the same camera.
        _view.CollectEverything(_camera);
        Assert.Equal(4, Shadowed(_view.Opaque).Length);
        Screen.Quality = Quality.Low;
        Assert.Empty(Shadowed(Collect().Opaque));

        // Straight ahead, where the sun's box is that far from its middle to a side.
        Vector3 Ahead(float share)
        {
            var point = new Vector3(0, 0, 11);
            // Walks outwards until X or Y reaches the wanted share of the box, whose sides lie at
            // -1 and 1. The point is therefore at the share or at most one step of 0.05 beyond it.
            while (
                Vector3.Transform(point, toSun) is var inBox
                && MathF.Max(MathF.Abs(inBox.X), MathF.Abs(inBox.Y)) < share
            )
                point.Z += 0.05f;
            return point;
        }

        static string[] Shadowed(ReadOnlySpan<DrawCall> calls) =>
            [.. calls.ToArray().Where(call => call.TakesShadow).Select(call => call.Material.Name)];
    }

    /// <summary>
    /// CollectEverything passes over both the frustum and the active flag, yet still sorts by
    /// material into opaque and see-through. The ordinary Collect afterwards must drop what the
    /// rehearsal left in the view.
    /// </summary>
    [Fact]
    public void ARehearsalTakesInWhatIsOutOfSightOrSwitchedOff()
    {
        Show(Solid("behind"), new(0, 0, -500));
        Show(Glass("off"), new(0, 0, 5)).Node.IsActive = false;

        _view.CollectEverything(_camera);

        Assert.Equal(["behind"], Names(_view.Opaque));
        Assert.Equal(["off"], Names(_view.SeeThrough));
        Assert.True(Collect().IsEmpty);
    }

    [Fact]
    public void SolidsGoByKindThenNearestFirstAndSeeThroughThingsByOrderThenFarthestFirst()
    {
        Show(Solid("far wall"), new(0, 0, 9));
        // Nearest of the three solids but expected last, because grouping by kind comes before
        // distance.
        Show(new("near poster", Shader.Scenery) { Picture = new RenderTexture(4, 4) }, new(0, 0, 2));
        Show(Solid("near wall"), new(0, 0, 3));
        // Farthest of the glass, so by distance alone it would come first; its higher SortOrder
        // moves it behind the others.
        Show(Glass("ordered"), new(0, 0, 20)).SortOrder = 1;
        Show(Glass("near glass"), new(0, 0, 4));
        Show(Glass("far glass"), new(0, 0, 8));
        Show(new("bar", Shader.Fill) { IsOverlay = true }, new(0, 0, 5));

        Assert.Equal(["near wall", "far wall", "near poster"], Names(Collect().Opaque));
        Assert.Equal(["far glass", "near glass", "ordered"], Names(_view.SeeThrough));
        Assert.Equal(["bar"], Names(_view.Overlay));
    }

    [Fact]
    public void ACameraSeesItsLayersAndAModelPictureItsStage()
    {
        Show(Solid("world"), new(0, 0, 5));
        Show(Solid("preview"), new(0, 0, 5)).Node.Layer = new(4);
        _camera.Layers = new Layer(4).Mask;
        Assert.Equal(["preview"], Names(Collect().Opaque));

        // The stage is built by the delegate with its own camera and is never spawned into the
        // scene. Collecting it must replace the earlier result, with neither "world" nor "preview"
        // left over.
        var subject = new MeshRenderer(new(Triangle, [Solid("staged")]));
        _view.Collect(
            new ModelPicture(
                64,
                64,
                () => new Node().Carrying(new Camera()).With(new Node().At(z: 5).Carrying(subject))
            )
        );
        Assert.Equal(["staged"], Names(_view.Opaque));
    }

    /// <summary>
    /// The sun's box follows the camera, and if it slid by parts of a texel, shadow edges would
    /// shimmer as the camera moves.
    /// </summary>
    [Fact]
    public void TheShadowMapMovesInWholeTexels()
    {
        var before = Vector3.Transform(Vector3.Zero, Collect().SunViewProjection);
        _camera.Node.At(0.31f, 0.07f, 1.13f).Turned(y: 7);
        // The same world point is projected before and after the move. The box is 2 wide in
        // projected units, so multiplying by MapSize / 2 turns the shift into texels.
        var texels = (Vector3.Transform(Vector3.Zero, Collect().SunViewProjection) - before).XY * SunShadow.MapSize / 2;

        // Without a real shift the rounding check below would pass for a box that never moved.
        Assert.True(texels.Length() > 1);
        AssertNear(new(Vector2.Round(texels), 0), new(texels, 0), 0.01f);
    }

    [Fact]
    public void ABatchIsCulledByNeighbourhoodKeepsMirroredFacesAndBreaksUp()
    {
        var (root, brick) = (Scene.Spawn(new Node()), Solid("brick"));
        var plain = Show(brick, new(-1, 0, 4), root);
        // A negative scale flips the winding. Combine has to turn the indices round again, or this
        // face would point away from the camera; the cross products below check that.
        Show(brick, new(1, 0, 4), root).Node.LocalScale = new(-1, 1, 1);
        Show(brick, new(0, 0, -50), root);
        Show(brick, new(1, 0, -50), root);
        StaticBatch.Combine(root);

        var mesh = Assert.Single(Collect().Opaque.ToArray()).Mesh!;
        // Just the two bricks near z = 4 are in this mesh, reaching 0.5 beyond x = -1 and x = 1.
        // The pair at z = -50 must not stretch the bounds, or culling by neighbourhood would be
        // lost.
        Assert.Equal(new(new(-1.5f, -0.5f, 4), new(1.5f, 0.5f, 4)), mesh.Bounds);
        Assert.All(
            mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3),
            face => AssertNear(Vector3.Back, Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized)
        );

        // Switching off one member has to take it out of the picture although its triangle was
        // merged. The mirrored brick remains as the single triangle, since the other pair is
        // behind the camera.
        plain.Node.IsActive = false;
        Assert.Equal(1, Collect().TriangleCount);
    }

    [Fact]
    public void ABlobShadowLiesOnTheGroundAtLowQualityOnly()
    {
        Scene.Spawn(new Node().At(0, -2, 6).Carrying(BoxCollider.Around(Bounds.Around(default, new(4, 1, 4)))));
        var jumper = Scene.Spawn(new Node().At(z: 6).Carrying(new BlobShadow()));
        Assert.True(Collect().IsEmpty);

        Screen.Quality = Quality.Low;
        // The ground box is 1 high and centred at -2, so its top is at -1.5; the tolerance leaves
        // room for a small lift off the surface.
        Assert.Equal(-1.5f, Collect().QuadCorners[0].Position.Y, 0.05f);
        // The box ends at z = 8, so at 12 there is no ground below to take the shadow.
        jumper.At(z: 12);
        Assert.True(Collect().IsEmpty);
    }

    [Fact]
    public void CollectingAgainAllocatesNothing()
    {
        for (var z = 2; z < 40; z++)
            Show(z % 2 == 0 ? Solid("wall") : Glass("glass"), new(0, 0, z)).Node.Add(new SpriteRenderer());
        // The first collection may grow the buffers; the second, over an unchanged scene, is the
        // one measured.
        Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, Color.White);

    private static Material Solid(string name) => Material.Lit(name, Shader.Scenery, Color.White);

    private static Material Glass(string name) => Material.Unlit(name, Color.White);

    private static string[] Names(ReadOnlySpan<DrawCall> calls) =>
        [.. calls.ToArray().Select(call => call.Material.Name)];

    /// <summary>
    /// Returns the renderer so that a test can go on to change it or its node. The position is
    /// relative to the parent when one is given.
    /// </summary>
    private static MeshRenderer Show(Material material, Vector3 position, Node? parent = null) =>
        Scene.Spawn(new Node().At(position), parent).Add(new MeshRenderer(new(Triangle, [material])));

    private View Collect()
    {
        _view.Collect(_camera);
        return _view;
    }
}
