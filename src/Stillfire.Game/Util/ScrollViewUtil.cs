namespace Stillfire.Game.Util;

/// <summary>The arithmetic of lists that scroll to their selected item.</summary>
public static class ScrollViewUtil
{
    /// <summary>
    /// The scroll position, 0 to 1, that best centres one of several equally wide items; 0 if nothing can scroll.
    /// </summary>
    public static float CalculateItemScrollValuePosition(
        int ind,
        int itemsCount,
        float viewWidth,
        float contentWidth,
        float borderL,
        float borderR
    )
    {
        if (itemsCount <= 1 || contentWidth <= viewWidth)
            return 0;
        var half = (contentWidth - borderL - borderR) / itemsCount / 2;
        var centre = Scalar.Lerp(borderL + half, contentWidth - borderR - half, ind / (itemsCount - 1f));
        return Scalar.InverseLerp(viewWidth / 2, contentWidth - viewWidth / 2, centre);
    }
}
