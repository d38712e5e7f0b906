namespace Stillfire.Engine.Ui;

/// <summary>
/// A rectangle pinned to its parent's, y up. Its anchored, local and world positions always agree: setting one, or
/// resizing an ancestor, changes the others at once.
/// </summary>
public sealed class UiNode(string name = "Ui") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, 0 to 1 across the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor. Where the two differ, it stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point, 0 to 1 across itself, that is placed and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>From its anchors to its pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Its size beyond the span of its anchors: simply its size, unless it stretches. See <see cref="Rect"/>.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>What it covers, in its own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Whether a press on its rectangle stops here. Controls and scroll views set it for themselves.</summary>
    public bool BlocksPointer { get; set; }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>Its true width, stretched or not.</summary>
    public float Width
    {
        get => Rect.Width;
        set => Size = Size with { X = value - AnchorSpan.X };
    }

    /// <summary>Its true height, stretched or not.</summary>
    public float Height
    {
        get => Rect.Height;
        set => Size = Size with { Y = value - AnchorSpan.Y };
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            AnchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box around it, in screen units.</summary>
    public Rect ScreenRect
    {
        get
        {
            var center = PointToWorld(new(Rect.Center, 0)).XY;
            var across = Vector2.Abs(Vector2.TransformNormal(new(Rect.Width / 2, 0), Matrix));
            var up = Vector2.Abs(Vector2.TransformNormal(new(0, Rect.Height / 2), Matrix));
            return Rect.Between(center - across - up, center + across + up);
        }
    }

    private Rect ParentRect => (Parent as UiNode)?.Rect ?? default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + AnchorMin * ParentRect.Size + Pivot * AnchorSpan;

    /// <summary>A point of the screen in its own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => PointToLocal(new(point, 0)).XY;

    protected override void OnParentChanged() => Resolve();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Resolve();
    }

    private void Resolve()
    {
        base.LocalPosition = new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        var size = AnchorSpan + Size;
        var rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.Resolve();
    }
}
