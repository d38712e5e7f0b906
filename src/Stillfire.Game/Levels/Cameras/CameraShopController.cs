namespace Stillfire.Game.Levels;

/// <summary>
/// Films the hero from behind at the shop of a level's end, drawn back and tilted so that his feet stand just above the
/// shop's panel, which covers the lower part of the screen, with the store behind him in what is left in view. Whatever
/// filmed the level before (the runner's cameras, or the duel's track, whose last pose is made for the duel's last shot)
/// hands over to it, so that every shop is framed alike.
/// </summary>
/// <param name="coveredShare">How much of the screen's height, from its bottom, the panel covers.</param>
public sealed class CameraShopController(float coveredShare) : CameraController
{
    private static readonly Vector3 Offset = new(0, 2.4f, -8.5f);

    // Kept free between the panel and the hero's feet, in units of the screen's height.
    private const float Margin = 48 / Canvas.Height;

    private readonly Quaternion _tilt = Tilt(coveredShare);
    private Quaternion _facing = Quaternion.Identity;

    private static Node? Hero => (PlayerCharacter.Instance?.Node) ?? PlayerBossFightCharacter.Instance?.Node;

    public override void TransitionStarted()
    {
        if (Hero is { } hero)
            _facing = Facing(hero);
        ControllerUpdate();
    }

    public override void ControllerUpdate()
    {
        if (Hero is { } hero)
            (CameraPosition, CameraRotation) = (hero.Position + _facing * Offset, _facing * _tilt);
    }

    /// <summary>Looking down past the hero's feet by as much as lifts them above the panel.</summary>
    private static Quaternion Tilt(float coveredShare)
    {
        var feet = 2 * (coveredShare + Margin) - 1;
        var halfView = MathF.Tan(CameraModule.DefaultFov / 2 * Scalar.DegreesToRadians);
        var pitch = MathF.Atan2(Offset.Y, -Offset.Z) + MathF.Atan(feet * halfView);
        return Quaternion.Euler(new(pitch * Scalar.RadiansToDegrees, 0, 0));
    }

    /// <summary>Towards the store, or the way the hero faces should none stand; level either way.</summary>
    private static Quaternion Facing(Node hero)
    {
        var forward = Scene.Find<Shop>()?.Node.Forward ?? hero.Forward;
        return Quaternion.Look(forward with { Y = 0 });
    }
}
