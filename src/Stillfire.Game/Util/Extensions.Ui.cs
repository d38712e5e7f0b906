namespace Stillfire.Game.Util;

// Shortcuts on the UI.
public static partial class Extensions
{
    /// <summary>Makes the action the button's only listener.</summary>
    public static void SetOnClick(this Button button, Action action)
    {
        button.ClearListeners();
        button.Clicked += action;
    }

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}
