/*
 * Flies as a dart until HitHittable ties it to a character, after which OnUpdate lifts that body
 * and the rope's end with it. Init keeps balloon and rope out of sight until then. IsCarrying
 * tells the base class whether to leave shot and body in place when it stops.
 */
namespace Stillfire.Game.Player;

/// <summary>A dart whose balloon lifts the first character that it hits, ever faster.</summary>
public sealed class BalloonShot : CarryingShot
{
    private const float BalloonScale = 0.1f;
    private const float InflationSeconds = 0.3f;
    private const float Acceleration = 0.5f;

    private Body? _attachedBone;

    public float ElevateSpeed { get; init; } = 1;
    public required Node Balloon { get; init; }

    /// <summary>Its first point is tied to the body.</summary>
    public required Line Rope { get; init; }

    protected override bool IsCarrying => _attachedBone is { Exists: true };

    public override void Init(ShotInfo shotInfo)
    {
        base.Init(shotInfo);
        Balloon.LocalScale = Vector3.Zero;
        Rope.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_attachedBone is { Exists: true } body)
        {
            body.MovePosition(body.Node.Position + Vector3.Up * Speed * Time.GameplayDeltaTime);
            // From an ElevateSpeed of 1, the body rises at 2 units a second after 2 seconds.
            Speed += Acceleration * Time.GameplayDeltaTime;
            Rope.Points[0] = Rope.Node.PointToLocal(body.Node.Position);
        }
        base.OnUpdate();
    }

    protected override void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        base.HitHittable(hittable, point, collisionObject);
        if (_attachedBone is not null || hittable is not CharacterBone bone)
            return;

        // Whichever bone was hit, the first one is lifted. It is made kinematic so that gravity
        // does not work against MovePosition.
        _attachedBone = bone.Character.GetBones()[0].Rigidbody;
        _attachedBone.IsKinematic = true;
        (Speed, Direction) = (ElevateSpeed, Vector3.Up);
        Rope.Enabled = true;
        Balloon.ScaleTo(BalloonScale, InflationSeconds).Eased(Ease.OutElastic);
        AbandonTargets();
    }
}
