namespace Stillfire.Engine.Ui;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public sealed class StackGroup(Axis axis) : ChildArranger
{
    /// <summary>Kept free before the first child: at the left, or at the top.</summary>
    public float PaddingStart { get; set; }
    public float PaddingEnd { get; set; }

    /// <summary>Where the line lies in the node: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Gives the children equal lengths that fill the node.</summary>
    public bool SharesLength { get; set; }

    /// <summary>Above 0, its node is scaled down whenever the line is longer than this.</summary>
    public float MaxLength { get; set; }

    private protected override void Place(List<UiNode> members)
    {
        var along = (int)axis;
        var gaps = PaddingStart + PaddingEnd + Spacing * Math.Max(0, members.Count - 1);
        var length = gaps;
        foreach (var member in members)
        {
            if (SharesLength)
                SetLength(member, MathF.Max(0, Node.Rect.Size[along] - gaps) / members.Count);
            length += SizeOf(member)[along];
        }
        if (FitsContent)
            SetLength(Node, length);
        if (MaxLength > 0)
            Node.LocalScale = new(MaxLength / MathF.Max(MaxLength, length));

        var (room, lead) = (Node.Rect.Size, new Vector2(Alignment.X, 1 - Alignment.Y));
        var next = (room[along] - length) * lead[along] + PaddingStart;
        foreach (var member in members)
        {
            var size = SizeOf(member);
            var start = ((room - size) * lead).WithElement(along, next);
            Pin(member, new(start.X, -start.Y - size.Y));
            next += size[along] + Spacing;
        }
    }

    private void SetLength(UiNode node, float length)
    {
        if (axis == Axis.X)
            node.Width = length;
        else
            node.Height = length;
    }
}
