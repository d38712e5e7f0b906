namespace Stillfire.Engine.Ui;

/// <summary>Places its node's active children, late in every frame.</summary>
public abstract class ChildArranger : UiComponent
{
    private readonly List<UiNode> _members = [];

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Sizes its node to hold the children.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places them now, for code that needs their places or its size before the frame is over.</summary>
    public void Arrange()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not UiNode { IsActive: true, IsBeingDestroyed: false } child)
                continue;
            child.Find<ChildArranger>()?.Arrange();
            if (child.Find<Label>() is { HugsText: true } label)
                child.Size = label.TextSize;
            _members.Add(child);
        }
        Place(_members);
    }

    private protected abstract void Place(List<UiNode> members);

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    /// <summary>Its scale does not count, so that it can pop in, unless it is a stack that has scaled itself to fit.</summary>
    private protected static Vector2 SizeOf(UiNode member) =>
        member.Rect.Size * (member.Find<StackGroup>() is { MaxLength: > 0 } ? member.LocalScale.XY : Vector2.One);

    /// <summary>Puts a child's lower left corner at a point measured from its parent's upper left.</summary>
    private protected static void Pin(UiNode member, Vector2 corner)
    {
        member.AnchorMin = member.AnchorMax = Vector2.UnitY;
        member.AnchoredPosition = corner + SizeOf(member) * member.Pivot;
    }
}
