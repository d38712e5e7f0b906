namespace Stillfire.Game.Player;

/// <summary>The flame that is seen. There is one at a time: a later tap turns the burning one.</summary>
public sealed class FlameFireEffect(ParticleEmitter particles) : Component
{
    public static FlameFireEffect? Instance
    {
        get => field is { Exists: true } ? field : null;
        private set;
    }

    /// <summary>The gameplay time at which it was lit.</summary>
    public float TimeShot { get; private set; }

    public void StopEffect()
    {
        if (Instance == this)
            Instance = null;
        particles.Stop();
    }

    protected override void OnCreate()
    {
        if (Instance is { } burning)
        {
            (burning.Node.Position, burning.Node.Rotation) = (Node.Position, Node.Rotation);
            Node.Destroy();
            return;
        }
        Instance = this;
        TimeShot = GlobalManager.GetModule<TimeModule>().GameplayTime;
        this.InvokeDelayed(particles.Duration, StopEffect);
    }
}
