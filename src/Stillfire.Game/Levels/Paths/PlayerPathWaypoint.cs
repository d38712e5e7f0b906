namespace Stillfire.Game.Levels;

/// <summary>Two points whose line the cameras look along, in place of the segment's own.</summary>
public sealed record CameraDirParams(Node Start, Node Finish);

/// <summary>A point of the runner's path, with the move that he makes from it.</summary>
public sealed class PlayerPathWaypoint : PathWaypoint
{
    public PlayerCharacterAnimation CharacterAnimation { get; set; } = PlayerCharacterAnimation.Undefined;
    public CameraDirParams? CameraDirOverride { get; set; }

    public override void Merge(PathWaypoint other)
    {
        base.Merge(other);
        if (other is PlayerPathWaypoint { CharacterAnimation: var move } && move > CharacterAnimation)
            CharacterAnimation = move;
    }
}
