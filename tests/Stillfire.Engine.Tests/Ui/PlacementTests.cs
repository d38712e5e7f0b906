/*
 * Checks the arithmetic that places UI nodes under anchors, in a stack and in a grid. The tests
 * build boxes below the canvas root and compare the positions read back with sums worked out by
 * hand. Anchored values are read as soon as a property is set, the stack is arranged by a direct
 * call, and the grid is left to a world step.
 */
namespace Stillfire.Engine.Tests.Ui;

public sealed class PlacementTests : UiTest
{
    [Fact]
    public void AnchoredLocalAndWorldPositionsAgree()
    {
        var parent = Box(400, 200);
        var child = Box(0, 50, parent);
        (child.AnchorMin, child.AnchorMax, child.Pivot) = (new(0, 1), new(0.5f, 1), new(0, 1));
        child.AnchoredPosition = new(10, -20);
        AssertNear(new(-190, 80, 0), child.LocalPosition);
        Assert.Equal(new(0, -50, 200, 50), child.Rect);

        parent.Width = 800;
        AssertNear(new(-390, 80, 0), child.LocalPosition);
        Assert.Equal(400, child.Width);

        child.Position = new(Middle, 0);
        AssertNear(new(400, -100, 0), new(child.AnchoredPosition, 0));

        child.SetParent(Root);
        AssertNear(new(Middle, 0), child.Position);
        AssertNear(new(Canvas.Width / 2, -Canvas.Height / 2, 0), new(child.AnchoredPosition, 0), 0.01f);
    }

    [Fact]
    public void AStackSkipsChildrenThatAreOffOrGoing_AndShrinksToItsLimit()
    {
        var stack = new StackGroup(Axis.X)
        {
            Spacing = 10,
            PaddingStart = 30,
            FitsContent = true,
            MaxLength = 120,
        };
        var row = Box(0, 0).Carrying(stack);
        UiNode[] members =
        [
            Box(100, 10, row),
            Box(70, 10, row).Inactive(),
            Box(70, 10, row),
            Box(100, 10, row).Scaled(0),
        ];
        members[2].Destroy();

        stack.Arrange();

        // The member scaled to zero keeps its place: 30 + 100 + 10 + 100 = 240, which a limit of
        // 120 halves by scale, not by width. The first centre is then -120 + 30 + 50 = -40.
        Assert.Equal(240, row.Width);
        Assert.Equal(0.5f, row.LocalScale.X);
        AssertNear(new(-40, 0, 0), members[0].LocalPosition);
        AssertNear(new(70, 0, 0), members[3].LocalPosition);
    }

    [Fact]
    public void AGridCentresItsLastRow()
    {
        var grid = Box(0, 0).Add(new GridGroup(2) { Spacing = 20, FitsContent = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(100, 100, grid.Node)).ToArray();

        Step();

        Assert.Equal([new(-60, 60), new(60, 60), new Vector2(0, -60)], cells.Select(cell => cell.LocalPosition.XY));
    }
}
