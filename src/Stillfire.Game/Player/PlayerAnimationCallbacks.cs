/*
 * Picks a sound by the name of the animation event; the name must match a case exactly, and an
 * unknown name or an absent sound module leaves the event silent.
 */
namespace Stillfire.Game.Player;

/// <summary>Makes the hero's steps, jumps and landings heard.</summary>
public sealed class PlayerAnimationCallbacks : Component, IAnimationListener
{
    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "OnFootstep":
                SoundModule.Instance?.PlayPlayerFootstep();
                break;
            case "OnJump":
                SoundModule.Instance?.PlayPlayerJump();
                break;
            case "OnLanding":
                SoundModule.Instance?.PlayPlayerLanding();
                break;
        }
    }
}
