namespace Stillfire.Game.Ui;

/// <summary>Tells whether a tap where the tutor's hand would point can shoot its target.</summary>
internal static class TutorReach
{
    private const float TapDistance = 30;

    /// <summary>A target nearer than this share of the screen to an edge does not count as in view.</summary>
    private const float EdgeShare = 0.02f;

    private static readonly CastHit[] Hits = new CastHit[32];

    public static bool CanBeTapped(IHittable target)
    {
        if (
            Camera.Main is not { } camera
            || !target.Root.IsLive
            || target is EnemyCharacter { BodyMesh.Enabled: false }
        )
            return false;
        var point = camera.WorldToViewport(target.AimTarget);
        if (point is not { X: > EdgeShare and < 1 - EdgeShare, Y: > EdgeShare and < 1 - EdgeShare, Z: > 0 })
            return false;

        var count = Casts.Ray(camera.ScreenRay(point.XY * Screen.Size), Hits, TapDistance, LayerMask.All);
        foreach (var hit in Hits.AsSpan(0, count))
        {
            if (hit.Collider.FindHittable()?.Root == target.Root)
                return true;
        }
        return false;
    }
}
