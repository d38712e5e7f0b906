/*
 * Names the moments a clip announces beside its poses; Gait.Clip, for one, sets Footstep at zero
 * and at half its cycle, as each foot lands.
 */
namespace Stillfire.Content.Animations;

/// <summary>The events that people's clips announce.</summary>
internal static class ClipEvents
{
    public const string Footstep = "OnFootstep";
    public const string Jump = "OnJump";
    public const string Landing = "OnLanding";
    public const string Slide = "OnSlide";
    public const string IdleStart = "OnIdleAnimationStart";
    public const string ShotLeft = "ShotLeft";
    public const string ShotRight = "ShotRight";
}
