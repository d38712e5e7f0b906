/*
 * Checks the vertices and batches that the draw list collects from the canvas. Each test builds
 * nodes, calls Refill and reads the result, with no drawing involved. Pictures are chosen to make
 * the batch count telling: images with different pictures cannot share a batch, so something
 * wrongly drawn or left out shows up as one batch too many or too few.
 */
namespace Stillfire.Engine.Tests.Ui;

public sealed class UiDrawListTests : UiTest
{
    private static readonly Picture Sliced = new RenderTexture(100, 100) { Border = new(20) };

    private readonly UiDrawList _list = new();

    [Fact]
    public void AFilledSlicedImageIsCut_NotSqueezed()
    {
        var image = Box(400, 100).Add(new Image(Sliced) { FillAmount = 0.5f });

        _list.Refill();

        var corners = _list
            .Vertices.ToArray()
            .Select(v => (MathF.Round(image.Node.ScreenToLocal(v.Position.XY).X), MathF.Round(v.Uv.X, 3)));
        // The left border keeps its 20 units, from -200 to -180. The middle slice would run to 180
        // with U from 0.2 to 0.8, so a cut at 0 falls on 0.5, and the right border is not drawn.
        Assert.Equal([(-200, 0), (-180, 0.2f), (0f, 0.5f)], corners.Distinct().Order());
    }

    [Fact]
    public void GroupsMultiplyAlpha_AndMasksClipAndCull()
    {
        var outer = Box(200, 200).Carrying(new UiGroup { Alpha = 0.5f }, new Mask());
        Box(400, 400, outer).Carrying(new UiGroup { Alpha = 0.5f }, new Image());
        // Spans 250 to 350 while the mask ends at 100, so it must be culled. Its picture differs
        // from the plain image's, so drawing it would add a second batch.
        Box(100, 100, outer).Carrying(new Image(Sliced)).At(x: 300);
        Box(100, 100, outer).Carrying(new Image(Sliced)).Inactive();

        _list.Refill();

        var batch = Assert.Single(_list.Batches.ToArray());
        Assert.Equal(outer.ScreenRect, batch.Clip.Bounds);
        Assert.Equal(0.25f, Color.Unpack(_list.Vertices[0].Color).A, 0.01f);
    }

    [Theory]
    [InlineData(true, 1, 0, true)]
    [InlineData(false, 1, 0, false)]
    [InlineData(true, 0.99f, 0, false)]
    [InlineData(true, 1, 2, false)]
    public void OnlyAnOpaqueSheetOverTheWholeScreenHidesWhatIsBehind(
        bool isOpaque,
        float alpha,
        float shift,
        bool hides
    )
    {
        var picture = new PaintedPicture(1, 1, () => []) { IsOpaque = isOpaque };
        Box(100, 100).Add(new Image());
        Box(Canvas.Width, Canvas.Height).At(x: shift).Add(new Image(picture) { Alpha = alpha });
        Box(100, 100).Add(new Image());

        _list.Refill();

        // When the sheet hides everything behind it, the first image is dropped and two batches
        // remain. An alpha of 0.99 or a shift of 2 lets something show through, so all three stay.
        Assert.Equal((hides, hides ? 2 : 3), (_list.HidesScene, _list.Batches.Length));
    }

    [Fact]
    public void AGlyphsQuadFramesItsDistanceField()
    {
        Box(0, 0).Add(new Label("I"));
        _list.Refill();
        var page = (PaintedPicture)_list.Batches[0].Picture!;
        var (pixels, min, max) = (page.Paint(), _list.Vertices[0].Uv, _list.Vertices[2].Uv);

        // V counts upwards while pixel rows run down from the top, hence 1 - V. The row is cut to
        // a whole number before it is multiplied by the width, or its fraction would shift the
        // column. The field is in the fourth byte of a pixel.
        byte Level(Vector2 uv) =>
            pixels[((int)((1 - uv.Y) * page.Height) * page.Width + (int)(uv.X * page.Width)) * 4 + 3];

        Assert.InRange(Level((min + max) / 2), 160, 220);
        Assert.InRange(Level(new(min.X, (min.Y + max.Y) / 2)), 0, 16);
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        var view = Box(600, 600).Carrying(new Mask { CornerRadius = 20 });
        var row = Box(0, 600, view).Carrying(new StackGroup(Axis.X) { FitsContent = true });
        view.Add(new ScrollView { Axis = Axis.X, Content = row });
        Box(500, 500, row).Carrying(new Image(Sliced), new Button());
        Box(0, 0, row)
            .Add(
                new Label("1\u00A0500")
                {
                    HugsText = true,
                    OutlineWidth = 0.1f,
                    Gradient = new(Color.White, Color.Black),
                }
            );
        Box(0, 0).Add(new Polyline { Points = [Vector2.Zero, Vector2.One] });
        // Draws and handles input once before measuring, so that buffers that grow on first use
        // are not counted. The pointer stays down, so the measured frame also handles a move
        // during a drag.
        Drag(Middle, new(-50, 0));
        _list.Refill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Input.Move(Middle);
        Step();
        _list.Refill();
        Pointers.IsOverUi(Middle);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
