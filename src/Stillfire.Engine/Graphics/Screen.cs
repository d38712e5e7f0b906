namespace Stillfire.Engine.Graphics;

public enum Quality
{
    Low,
    High,
}

/// <summary>The screen as the game sees it, whatever the window's size: 720 x 1280 units, y up.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>High adds a shadow map and multisampling; low has blob shadows instead.</summary>
    public static Quality Quality { get; set; } = Quality.High;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The largest rectangle of the screen's shape in the middle of a window, in whole units of that window.</summary>
    public static Rect Fit(Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(Size * MathF.Min(window.X / Width, window.Y / Height)), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new(corner.X, corner.Y, size.X, size.Y);
    }
}
