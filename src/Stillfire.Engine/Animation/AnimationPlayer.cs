namespace Stillfire.Engine.Animation;

/// <summary>Plays clips on game time, after the frame's tweens. Switched off, it leaves everything as it stands.</summary>
public abstract class AnimationPlayer : Component
{
    private static readonly Roster<AnimationPlayer> Playing = new();

    internal static new void Begin() => Playing.Clear();

    internal static void AdvanceAll() => Playing.ForEach(static player => player.Advance(Clock.DeltaTime));

    protected override void OnEnable() => Playing.Add(this);

    protected override void OnDisable() => Playing.Remove(this);

    private protected abstract void Advance(float seconds);
}
