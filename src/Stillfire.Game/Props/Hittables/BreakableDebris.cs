namespace Stillfire.Game.Props;

/// <summary>A piece of a <see cref="Breakable"/>. It sits in place until released, then flies, shrinks and goes.</summary>
public sealed class BreakableDebris : HittableProp
{
    private const float BlastForce = 500;
    private const float BlastRadius = 100;
    private const float ShortestLife = 1.5f;
    private const float LongestLife = 3;
    private const float ShrinkSeconds = 0.5f;

    private bool _isLocked = true;
    private float _timeToDestroy = float.PositiveInfinity;
    private Vector3 _initialScale;

    /// <summary>Nothing: shots go on to what lies behind.</summary>
    public override int RemoveShotPierce { get; init; }

    /// <summary>A piece that is still in place is no target: the whole is.</summary>
    public override bool IsDead => _isLocked;

    private Body Rigidbody =>
        Node.Find<Body>()
        ?? throw new InvalidOperationException("A BreakableDebris object must have a Rigidbody component.");

    private Collider Collider =>
        Node.Find<Collider>()
        ?? throw new InvalidOperationException("A BreakableDebris object must have a Collider component.");

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb) =>
        TryReleaseLocked(point);

    public void TryReleaseLocked(Vector3 kickSource)
    {
        if (!_isLocked || !Exists)
            return;
        Node.SetParent(null);
        SetLocked(false);
        // A whole tick's worth at any time scale, or what is shot in slow motion would barely stir.
        Rigidbody.AddBlast(BlastForce * Clock.TickInterval, kickSource, BlastRadius);
        _initialScale = Node.LocalScale;
        _timeToDestroy = Chance.Play.Range(ShortestLife, LongestLife);
    }

    protected override void OnCreate() => SetLocked(true);

    protected override void OnUpdate()
    {
        _timeToDestroy -= Clock.DeltaTime;
        var left = _timeToDestroy / ShrinkSeconds;
        if (left <= 0)
            Node.Destroy();
        else if (left < 1)
            Node.LocalScale = _initialScale * left * (2 - left);
    }

    private void SetLocked(bool isLocked) => _isLocked = Collider.IsTrigger = Rigidbody.IsKinematic = isLocked;
}
