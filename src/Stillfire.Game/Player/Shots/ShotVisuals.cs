namespace Stillfire.Game.Player;

/// <summary>What is seen of a projectile, and of what it strikes.</summary>
public sealed record ShotVisuals
{
    /// <summary>The visible bullet, which follows the arc.</summary>
    public Node? Mesh { get; init; }

    /// <summary>Left behind to fade when the shot ends.</summary>
    public Node? TrailsToKeep { get; init; }
    public Template<Node>? DestroyParticles { get; init; }
    public Template<Node>? HitWallParticles { get; init; }

    /// <summary>Handed to the characters that it hits.</summary>
    public Template<Node>? BloodParticles { get; init; }
}
