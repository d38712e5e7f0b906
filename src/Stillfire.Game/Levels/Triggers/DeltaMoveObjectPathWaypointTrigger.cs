namespace Stillfire.Game.Levels;

/// <summary>Moves its node on from wherever it is.</summary>
public sealed class DeltaMoveObjectPathWaypointTrigger : ProgressTrigger
{
    /// <summary>Along the world's axes.</summary>
    public required Vector3 DeltaMove { get; init; }
    public float Duration { get; init; } = 0.1f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    public override void OnReachedWaypointProgress() => Node.MoveTo(Node.Position + DeltaMove, Duration).Eased(Ease);
}
