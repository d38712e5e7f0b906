using static Stillfire.Game.Player.PlayerCharacterAnimation;

namespace Stillfire.Game.Player;

/// <summary>What the runner's moves mean for his animator and his model.</summary>
public static class MoveTable
{
    extension(PlayerCharacterAnimation move)
    {
        /// <summary>The animator's trigger for it. Plain running has none.</summary>
        public string? Trigger =>
            move switch
            {
                Undefined or Run => null,
                JumpSpring => "Backflip",
                _ => move.ToString(),
            };

        /// <summary>The arc through which a tween carries his model, if its clip does not do all the lifting.</summary>
        public (float Height, float Seconds)? Leap =>
            move switch
            {
                Jump or JumpForwardLeft or JumpForwardRight or JumpOverObstacle => (0.5f, 1),
                JumpSpring => (1.5f, 1),
                FlipLeft or FlipRight => (1, 1.2f),
                _ => null,
            };
    }
}
