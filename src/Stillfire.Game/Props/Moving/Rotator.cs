namespace Stillfire.Game.Props;

/// <summary>Keeps its node turning.</summary>
/// <param name="eulerAngles">Degrees a second about each axis.</param>
public sealed class Rotator(Vector3 eulerAngles) : Component
{
    private TimeModule? _timeModule;

    /// <summary>The axes are the world's, not its own.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>Slow motion does not slow it, though a pause still stops it.</summary>
    public bool UnscaledTime { get; init; }

    protected override void OnUpdate()
    {
        if ((_timeModule ??= GlobalManager.FindModule<TimeModule>()) is not { } time)
            return;
        var turn = eulerAngles * (UnscaledTime ? time.PauseAwareUnscaledDeltaTime : time.GameplayDeltaTime);
        if (IsWorldSpace)
            Node.Rotation = Quaternion.Euler(turn) * Node.Rotation;
        else
            Node.Spin(turn);
    }
}
