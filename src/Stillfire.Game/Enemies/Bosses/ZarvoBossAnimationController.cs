/*
 * Checks that a waypoint's clip name is a trigger in the animator's graph before it sets the speed
 * and fires it, so a misspelt name throws and leaves the animator as it was.
 */
namespace Stillfire.Game.Enemies;

/// <summary>Plays the chase boss's clips by the names that his waypoints give.</summary>
public sealed class ZarvoBossAnimationController(Animator animator) : Component
{
    public const string AnimTrigRun = "Run";

    public Animator Animator => animator;

    public void PlayAnimation(string animationTrigger, float animationSpeed)
    {
        if (!animator.Graph.Has(animationTrigger, ParameterKind.Trigger))
            throw new ArgumentOutOfRangeException(
                nameof(animationTrigger),
                animationTrigger,
                "Illegal animation trigger name."
            );
        // A negative speed becomes 0, which holds the clip still. The value also applies to later
        // clips until the next call.
        animator.Speed = MathF.Max(0, animationSpeed);
        animator.SetTrigger(animationTrigger);
    }

    public void PlayRunAnimation() => PlayAnimation(AnimTrigRun, 1);

    public void DisableAnimator() => animator.Enabled = false;

    protected override void OnStart() => animator.FiresEvents = false;
}
