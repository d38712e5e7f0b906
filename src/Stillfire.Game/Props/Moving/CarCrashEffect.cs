namespace Stillfire.Game.Props;

/// <summary>Plays its node's particles whenever something runs into its trigger.</summary>
public sealed class CarCrashEffect : Component, ITriggerListener
{
    /// <summary>What it overlaps from the start has not crashed into it.</summary>
    private const float SettleSeconds = 0.5f;

    private double _timeStarted = double.PositiveInfinity;

    public void OnTriggerEnter(Collider other)
    {
        if (Clock.GameTime - _timeStarted > SettleSeconds)
            Node.Get<ParticleEmitter>().Play();
    }

    protected override void OnStart() => _timeStarted = Clock.GameTime;
}
