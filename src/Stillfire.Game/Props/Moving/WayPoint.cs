namespace Stillfire.Game.Props;

/// <summary>One key of a route: its node's pose is to be reached this many seconds after the start.</summary>
public class WayPoint(float time) : Component
{
    public float Time => time;

    /// <summary>The keys that are switched on below a node, earliest first.</summary>
    internal static WayPoint[] RouteBelow<T>(Node root)
        where T : WayPoint => [.. root.FindAllBelow<T>().OrderBy(key => key.Time)];

    internal static Vector3[] PositionsOf(WayPoint[] route) => Array.ConvertAll(route, key => key.Node.Position);

    /// <summary>Goes through a route on game time, telling which span it is in and how far along that.</summary>
    internal static Sequence Travel(WayPoint[] route, Action<int, float> place)
    {
        var travel = new Sequence();
        foreach (var span in Enumerable.Range(0, route.Length - 1))
            travel.Then(
                Tween.Value(0, 1, route[span + 1].Time - route[span].Time, t => place(span, t)).Eased(Ease.Linear)
            );
        return travel;
    }
}

/// <summary>One key of a car's route. The car heads along the curve, whichever way the key is turned.</summary>
public sealed class CarWayPoint(float time) : WayPoint(time);
