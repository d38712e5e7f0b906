namespace Stillfire.Playtest;

/// <summary>What the game holds on to just now. Taken twice in the same lobby, it shows what level loads leave behind.</summary>
public sealed record Census(double HeapMegabytes, int Listeners, int Bodies, int Nodes)
{
    public static Census Take() =>
        new(
            GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20),
            Messenger.ListenerCount,
            Scene.FindAll<Body>().Count + Simulation.BodyCount,
            Scene.Roots.Sum(CountNodes)
        );

    private static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
