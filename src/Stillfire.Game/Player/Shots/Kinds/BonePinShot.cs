namespace Stillfire.Game.Player;

/// <summary>A bolt that drags the body that it kills for a moment, and pins it to a wall if it meets one meanwhile.</summary>
public sealed class BonePinShot : CarryingShot
{
    private const float MaxAttachedFlyTime = 0.25f;
    private const float LoadedSpeedShare = 0.05f;

    private readonly List<BoneTransformAttachment> _attachedBones = [];
    private float _attachedFlyTimeLeft = MaxAttachedFlyTime;

    protected override bool IsCarrying => _attachedBones.Count > 0;

    protected override void OnUpdate()
    {
        if (IsCarrying && (_attachedFlyTimeLeft -= Time.GameplayDeltaTime) < 0)
        {
            _attachedBones.ForEach(static attachment => attachment.Destroy());
            _attachedBones.Clear();
            DestroyShot(immediate: false, spawnDestroyParticles: true);
        }
        base.OnUpdate();
    }

    protected override void HitHittable(IHittable hittable, Vector3 point, Node collisionObject)
    {
        base.HitHittable(hittable, point, collisionObject);
        if (hittable is not CharacterBone { IsDead: true } bone || IsHeld(bone.Character))
            return;
        _attachedBones.Add(Node.Add(new BoneTransformAttachment(bone.Rigidbody)));
        Speed *= LoadedSpeedShare;
    }

    protected override void OnWallHit(Node wall) => Node.SetParent(wall);

    /// <summary>Two bolts would pull one body apart.</summary>
    private static bool IsHeld(BaseCharacter corpse) => corpse.Rigidbodies.Any(body => body.IsKinematic);

    /// <summary>Holds a limb at its node for as long as it is there.</summary>
    private sealed class BoneTransformAttachment(Body limb) : Component
    {
        protected override void OnCreate() => limb.IsKinematic = true;

        protected override void OnUpdate()
        {
            if (limb.Exists)
                limb.MovePosition(Node.Position);
        }

        protected override void OnDestroy()
        {
            if (limb.Exists)
                limb.IsKinematic = false;
        }
    }
}
