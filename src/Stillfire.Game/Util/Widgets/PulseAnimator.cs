namespace Stillfire.Game.Util;

/// <summary>Draws the eye to its node with a slow heartbeat, on real time, while it is enabled.</summary>
public sealed class PulseAnimator : Component
{
    private float _time;

    public float Swell { get; init; } = 0.06f;
    public float Period { get; init; } = 1.1f;

    protected override void OnUpdate()
    {
        _time = Scalar.Repeat(_time + Clock.RealDeltaTime, Period);
        Node.LocalScale = new(1 + Swell * (1 - MathF.Cos(_time / Period * MathF.Tau)) / 2);
    }

    protected override void OnDisable() => (_time, Node.LocalScale) = (0, Vector3.One);
}
