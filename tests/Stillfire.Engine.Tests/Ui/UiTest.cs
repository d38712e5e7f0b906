namespace Stillfire.Engine.Tests.Ui;

/// <summary>A world with an empty canvas.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest() => Root = Scene.Spawn(Canvas.Root("Canvas"));

    protected UiNode Root { get; }
    protected InputQueue Input => World.Input;
    protected static Vector2 Middle => Screen.Size / 2;

    protected UiNode Box(float width, float height, UiNode? parent = null) =>
        (parent ?? Root).AddChild(new UiNode { Size = new(width, height) });

    /// <summary>A press and its release within one frame.</summary>
    protected void Tap(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Step();
    }

    /// <summary>Presses and moves over eight frames, and stays down.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Input.Press(from);
        for (var i = 1; i <= 8; i++)
        {
            Input.Move(from + by * i / 8);
            Step();
        }
    }
}
