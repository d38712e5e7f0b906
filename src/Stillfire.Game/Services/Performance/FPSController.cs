/*
 * Asks for 60 frames a second once, when the component is created.
 */
namespace Stillfire.Game.Services;

/// <summary>Caps the frame rate.</summary>
public sealed class FPSController : Component
{
    private const int TargetFrameRate = 60;

    protected override void OnCreate() => Screen.TargetFrameRate = TargetFrameRate;
}
