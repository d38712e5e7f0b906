namespace Stillfire.Engine.Physics;

/// <summary>
/// Questions about the colliders, answered from where their nodes are at this moment, whether or not time is passing.
/// Hits come nearest first, and a full buffer keeps the nearest.
/// </summary>
public static class Casts
{
    /// <summary>The nearest hit of a ray.</summary>
    public static bool Ray(Ray ray, out CastHit hit, float maxDistance, LayerMask layers, bool triggers = true)
    {
        hit = default;
        return Ray(ray, new Span<CastHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Writes a ray's hits and returns their number. It does not see a collider that it starts in.</summary>
    public static int Ray(Ray ray, Span<CastHit> hits, float maxDistance, LayerMask layers, bool triggers = true) =>
        Sphere(ray, 0, hits, maxDistance, layers, triggers);

    /// <summary>Writes the hits of a ball sent along a ray and returns their number. What it starts in is hit at distance 0.</summary>
    public static int Sphere(
        Ray ray,
        float radius,
        Span<CastHit> hits,
        float maxDistance,
        LayerMask layers,
        bool triggers = true
    )
    {
        var count = 0;
        foreach (var collider in Collider.Running)
        {
            if (
                !IsAsked(collider, layers, triggers)
                || !collider.IsNear(ray, radius, maxDistance)
                || !collider.Volume.Cast(ray, radius, maxDistance, out var distance, out var normal)
                || (distance == 0 && radius == 0)
            )
                continue;
            var point = collider.ClosestPoint(ray.PointAt(distance));
            count = Insert(new(collider, point, distance == 0 ? -ray.Direction : normal, distance), hits, count);
        }
        // Buffers outlive scenes, and one old hit would keep its whole scene in memory.
        for (var stale = count; stale < hits.Length && hits[stale].Collider is not null; stale++)
            hits[stale] = default;
        return count;
    }

    /// <summary>Writes the colliders that touch a ball, oldest first, and returns their number.</summary>
    public static int Overlap(
        Vector3 center,
        float radius,
        Span<Collider> found,
        LayerMask layers,
        bool triggers = true
    )
    {
        var count = 0;
        foreach (var collider in Collider.Running)
        {
            if (
                count < found.Length
                && IsAsked(collider, layers, triggers)
                && Vector3.Distance(collider.ClosestPoint(center), center) <= radius
            )
                found[count++] = collider;
        }
        return count;
    }

    /// <summary>All colliders that touch a ball, in a fresh array: for a blast, which may set off another meanwhile.</summary>
    public static Collider[] Overlap(Vector3 center, float radius, LayerMask layers, bool triggers = true)
    {
        var found = new Collider[Collider.Running.Count];
        return found[..Overlap(center, radius, found, layers, triggers)];
    }

    private static bool IsAsked(Collider collider, LayerMask layers, bool triggers) =>
        layers.Contains(collider.Node.Layer) && (triggers || !collider.IsTrigger);

    private static int Insert(CastHit hit, Span<CastHit> hits, int count)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;
        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
