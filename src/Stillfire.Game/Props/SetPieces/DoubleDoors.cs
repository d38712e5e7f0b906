namespace Stillfire.Game.Props;

/// <summary>Two leaves that swing open together, once.</summary>
public abstract class DoubleDoors : Component
{
    public required Node LeftDoor { get; init; }
    public required Node RightDoor { get; init; }

    /// <summary>Switched off when they open.</summary>
    public IReadOnlyList<Collider> Colliders { get; init; } = [];

    public bool IsOpen { get; private set; }

    /// <summary>Marks them open, and returns the swing for more to be added to it.</summary>
    protected Sequence Open(float angle, float seconds, float delay = 0)
    {
        IsOpen = true;
        Colliders.For(collider => collider.Enabled = false);
        return new Sequence().Wait(delay).Then(Swing(angle, seconds, Ease.OutQuad));
    }

    protected Sequence Swing(float angle, float seconds, Easing easing) =>
        new Sequence()
            .Then(LeftDoor.TurnLocalTo(Quaternion.Euler(0, -angle, 0), seconds).Eased(easing))
            .With(RightDoor.TurnLocalTo(Quaternion.Euler(0, angle, 0), seconds).Eased(easing));
}
