namespace Stillfire.Game.Player;

/// <summary>One body of a character's ragdoll, as shots meet it: it passes the hit on, and takes the push.</summary>
public sealed class CharacterBone(Body rigidbody) : Component, IHittable
{
    private const float PushPerRecoil = 40;
    private const float CorpsePushShare = 0.5f;
    private const float PushLift = 0.05f;
    private const float ReducedLiftShare = 0.03f;

    public delegate void HitEventHandler(
        CharacterBone bone,
        Vector3 hitDirection,
        Vector3 hitPosition,
        Node? hitBone,
        float damage,
        float kickForce,
        bool isFromBomb
    );

    /// <summary>After every hit on this bone.</summary>
    public event HitEventHandler? HitEvent;

    public Body Rigidbody => rigidbody;
    public bool IsHead { get; init; }

    /// <summary>Its push stays nearly level.</summary>
    public bool ReduceYForceFromHit { get; set; }

    /// <summary>Its owner: the nearest character above it.</summary>
    public BaseCharacter Character =>
        field ??= Node.FindAbove<BaseCharacter>() ?? throw new InvalidOperationException($"{Node} has no character.");

    public bool IsPotentiallyDead
    {
        get => Character.IsPotentiallyDead;
        set => Character.IsPotentiallyDead = value;
    }

    public bool IsDead => Character.IsDead;
    public Node Root => Character.Node;
    public Vector3 AimTarget => Node.Position + rigidbody.CenterOfMass;
    public int RemoveShotPierce => Character.RemoveShotPierce;

    public void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        var wasDead = IsDead;
        Character.Hit(direction, point, Node, damage, recoil, isBomb);
        if (!wasDead && IsDead && Character.IsEnemy)
            Messenger.Send(new KillMessage(IsHead && !isBomb ? BoneType.Head : BoneType.Bone));

        if (!isBomb)
        {
            SoundModule.Instance?.PlayCharacterHit();
            rigidbody.AddImpulse(Push(direction, recoil * PushPerRecoil * (wasDead ? CorpsePushShare : 1)), point);
        }
        HitEvent?.Invoke(this, direction, point, bone, damage, recoil, isBomb);
    }

    // Found now, since a load that crushes it takes it out from under its character.
    protected override void OnCreate() => _ = Character;

    private Vector3 Push(Vector3 direction, float strength)
    {
        if (!ReduceYForceFromHit)
            return (direction.Normalized + Vector3.Up * PushLift).Normalized * strength;

        var push = direction.Normalized * strength;
        return push with { Y = MathF.Max(0, push.Y * ReducedLiftShare) };
    }
}
