namespace Stillfire.Game.Props;

/// <summary>A door or a lid that stays put until it is kicked. It is no target.</summary>
public sealed class Kickable : Component
{
    private bool _kicked;

    public float KickForceFactor { get; init; } = 1;

    /// <summary>The kick that throws it open. It takes no more after this one.</summary>
    public void Kick(Vector3 direction, Vector3 position, float kickForce)
    {
        SmallKick(direction, position, kickForce);
        _kicked = true;
    }

    /// <summary>A knock that may be repeated.</summary>
    public void SmallKick(Vector3 direction, Vector3 position, float kickForce)
    {
        if (_kicked)
            return;
        var body = Node.Get<Body>();
        body.IsKinematic = false;
        body.AddImpulse(direction * kickForce * KickForceFactor, position);
    }

    protected override void OnCreate() => Node.Get<Body>().IsKinematic = true;
}
