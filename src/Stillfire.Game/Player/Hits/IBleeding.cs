namespace Stillfire.Game.Player;

/// <summary>A character whose wounds look as the shot that made them says.</summary>
public interface IBleeding
{
    Template<Node>? BloodParticles { get; set; }
}
