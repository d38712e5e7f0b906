namespace Stillfire.Game.Enemies;

/// <summary>An arrow that flies straight ahead, kills all that it passes through and sticks in the first prop.</summary>
/// <param name="trigger">On a node with a kinematic body.</param>
/// <param name="particles">The effect of its impact.</param>
public sealed class ArrowKiller(Collider trigger, Template<Node> particles) : Component, ITriggerListener
{
    private const float Range = 30;
    private const float FlightSeconds = 0.6f;
    private const float Damage = 10000;
    private const float ShakeSeconds = 0.8f;

    private Tween? _flight;

    public void Activate()
    {
        if (!Node.IsActive)
            return;
        trigger.Enabled = true;
        _flight = Node.MoveTo(Node.Position + Node.Forward * Range, FlightSeconds)
            .Eased(Ease.Linear)
            .OnComplete(() => Node.IsActive = false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTapMargin())
            return;
        var (layer, point) = (other.Node.Layer, other.ClosestPoint(Node.Position));
        if (layer == LayerIndex.Environment && trigger.Enabled)
            Stick(point);
        else if (layer != LayerIndex.Enemy && layer != LayerIndex.Bomb)
            return;
        other.Node.Find<IHittable>()?.Hit(Node.Forward, point, other.Node, Damage, recoil: 1, isBomb: false);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnCreate() => trigger.Enabled = false;

    private void Stick(Vector3 point)
    {
        trigger.Enabled = false;
        _flight?.Kill();
        BlastFeedback.Boom(ShakeSeconds);
        Scene.Spawn(particles(), point, Quaternion.Identity, Node);
    }
}
