namespace Stillfire.Engine.Ui;

/// <summary>The root of a UI tree. It covers the screen, so the world space of all below it is the screen's.</summary>
public sealed class Canvas : UiComponent
{
    public const float Height = 2456;
    public const float Width = Height * Screen.Aspect;

    private readonly int _order;

    private Canvas(int order) => _order = order;

    /// <summary>From back to front.</summary>
    internal static List<Canvas> Running { get; } = [];

    /// <summary>An empty canvas. One of a higher order lies in front.</summary>
    public static UiNode Root(string name, int order = 0) =>
        new UiNode(name)
        {
            Size = new(Width, Height),
            AnchoredPosition = Screen.Size / 2,
            LocalScale = new(Screen.Height / Height),
        }.Carrying(new Canvas(order));

    protected override void OnEnable() =>
        Running.Insert(Running.FindLastIndex(other => other._order <= _order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}
