/*
 * Fills the placing step of ChildArranger: the first child's size sets the cell for all, and each
 * child's index gives its row and column.
 */
namespace Stillfire.Engine.Ui;

/// <summary>Lays children of one size out in centred rows, from the top.</summary>
public sealed class GridGroup(int columns) : ChildArranger
{
    private protected override void Place(List<UiNode> members)
    {
        var cell = members is [var first, ..] ? first.Rect.Size : default;
        var pitch = cell + new Vector2(Spacing);
        if (FitsContent)
            Node.Height = MathF.Max(0, (members.Count + columns - 1) / columns * pitch.Y - Spacing);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // A short last row is centred by its own width: 5 children in 3 columns leave 2 there,
            // so two pitches less one spacing.
            var rowWidth = Math.Min(columns, members.Count - row * columns) * pitch.X - Spacing;
            Pin(members[i], new((Node.Width - rowWidth) / 2 + column * pitch.X, -row * pitch.Y - cell.Y));
        }
    }
}
