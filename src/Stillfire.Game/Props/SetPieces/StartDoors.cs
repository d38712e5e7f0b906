namespace Stillfire.Game.Props;

/// <summary>The doors that the runner bursts through as a level starts.</summary>
public sealed class StartDoors : DoubleDoors, ITriggerListener
{
    private const float OpenAngle = 120;
    private const float OpenSeconds = 0.5f;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsOpen && other.Node.Layer == LayerIndex.Player)
            Open(OpenAngle, OpenSeconds);
    }
}
