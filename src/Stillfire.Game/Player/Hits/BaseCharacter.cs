namespace Stillfire.Game.Player;

/// <summary>
/// A person: animated while alive, a limp ragdoll once dead. Shots meet the <see cref="CharacterBone"/>s of its bodies.
/// </summary>
public abstract class BaseCharacter : Component, IHittable
{
    public required Ragdoll Ragdoll { get; init; }

    /// <summary>The node that guns aim at.</summary>
    public required Node AimPoint { get; init; }

    public IReadOnlyList<Collider> Colliders => Ragdoll.Colliders;

    /// <summary>Hips first.</summary>
    public IReadOnlyList<Body> Rigidbodies => Ragdoll.Bodies;

    public abstract bool IsEnemy { get; }
    public bool IsPotentiallyDead { get; set; }
    public virtual bool IsDead { get; set; }
    public virtual int RemoveShotPierce => 1;
    public virtual bool CanBeShotAt => true;
    public Node Root => Node;
    public Vector3 AimTarget => AimPoint.Position;

    /// <summary>The mean of its bones' places.</summary>
    public Vector3 Middle
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 0; i < Rigidbodies.Count; i++)
                sum += Rigidbodies[i].Node.Position;
            return sum / Rigidbodies.Count;
        }
    }

    private IReadOnlyList<CharacterBone> Bones =>
        field ??= [.. Rigidbodies.Select(body => body.Node.Find<CharacterBone>()).WhereNotNull()];

    private IReadOnlyList<Node> BoneNodes => field ??= [.. Bones.Select(bone => bone.Node)];

    public abstract void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb);

    /// <summary>Hips first.</summary>
    public IReadOnlyList<CharacterBone> GetBones() => Bones;

    /// <summary>Hips first.</summary>
    public IReadOnlyList<Node> GetBoneTransforms() => BoneNodes;

    /// <summary>Kinematic bodies follow the animation; dynamic ones fall.</summary>
    protected void SetRagdollKinematic(bool isKinematic)
    {
        foreach (var body in Rigidbodies)
            body.IsKinematic = isKinematic;
    }

    protected void SetCollidersEnabled(bool isEnabled)
    {
        foreach (var collider in Rigidbodies.SelectMany(body => body.Node.FindAll<Collider>()))
            collider.Enabled = isEnabled;
    }

    /// <summary>Switches every collider on, and multiplies its size.</summary>
    protected void ResizeColliders(float factor)
    {
        foreach (var collider in Colliders)
        {
            collider.Enabled = true;
            collider.Resize(factor);
        }
    }
}
