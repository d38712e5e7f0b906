namespace Stillfire.Game.Levels;

/// <summary>A random jolt of the camera that dies away. The longer it is, the harder it starts.</summary>
internal sealed class CameraShake
{
    private const float StrengthPerSecond = 0.03f;
    private const float SwingsPerSecond = 7;

    private float _timeLeft;
    private float _amount;
    private Vector3 _axis;

    /// <summary>It swings by the time that is left, so it ends at rest.</summary>
    public Vector3 Offset =>
        _axis * (_amount * StrengthPerSecond * _timeLeft * MathF.Sin(MathF.Tau * SwingsPerSecond * _timeLeft));

    public void Start(float seconds, float amount) =>
        (_timeLeft, _amount, _axis) = (MathF.Max(_timeLeft, seconds), amount, Chance.Looks.OnSphere());

    public void Advance(float seconds) => _timeLeft = MathF.Max(0, _timeLeft - seconds);
}
