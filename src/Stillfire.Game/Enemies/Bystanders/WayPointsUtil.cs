namespace Stillfire.Game.Enemies;

/// <summary>Where a wandering pedestrian goes next.</summary>
public static class WayPointsUtil
{
    /// <summary>Of one random point on each edge, the one that is farthest from the walker, at the walker's height.</summary>
    public static Vector3 GetTargetPointInRect(
        Vector3 rectPosition,
        float rectW,
        float rectL,
        Quaternion rectRotation,
        Vector3 playerPos
    )
    {
        ReadOnlySpan<Vector2> corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        var walker = new Vector2(playerPos.X, playerPos.Z);
        var farthest = walker;
        for (var i = 0; i < corners.Length; i++)
        {
            var point = GetRandPointOnLine(corners[i], corners[(i + 1) % corners.Length]);
            if (Vector2.Distance(point, walker) >= Vector2.Distance(farthest, walker))
                farthest = point;
        }
        return new(farthest.X, playerPos.Y, farthest.Y);

        Vector2 Corner(float x, float y) =>
            new Vector2(rectPosition.X, rectPosition.Z) + (rectRotation * new Vector3(x * rectW, y * rectL, 0) / 2).XY;
    }

    public static Vector2 GetRandPointOnLine(Vector2 p0, Vector2 p1) => p0.LerpTo(p1, Chance.Play.Value());
}
