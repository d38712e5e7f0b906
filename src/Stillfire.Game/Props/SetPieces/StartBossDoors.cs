namespace Stillfire.Game.Props;

/// <summary>The doors that the player kicks open as a duel starts.</summary>
public sealed class StartBossDoors : DoubleDoors
{
    private const float OpenAngle = 120;
    private const float OpenSeconds = 0.3f;
    private const float WindUpSeconds = 0.5f;

    public static StartBossDoors? Instance
    {
        get => field is { Exists: true } ? field : null;
        private set;
    }

    /// <summary>Call it as the kick begins: they open when the foot lands.</summary>
    public void KickDoors()
    {
        if (!IsOpen)
            Open(OpenAngle, OpenSeconds, WindUpSeconds);
    }

    protected override void OnCreate() => Instance = this;
}
