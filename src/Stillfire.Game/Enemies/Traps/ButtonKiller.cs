/*
 * Fires a set of arrows at the first hit, whatever its damage. Hit marks the button dead,
 * activates each arrow and plays the press; the button never resets.
 */
namespace Stillfire.Game.Enemies;

/// <summary>A button for the player to shoot, which releases its arrows.</summary>
public sealed class ButtonKiller : HittableProp
{
    private const float PressedScale = 0.8f;
    private const float PressSeconds = 0.01f;
    private const float ReleaseSeconds = 0.2f;

    public required Collider Collider { get; init; }
    public required Node ButtonTransform { get; init; }
    public required Renderer ButtonRenderer { get; init; }
    public required Material ButtonActivatedMaterial { get; init; }
    public required IReadOnlyList<ArrowKiller> ArrowKillers { get; init; }

    public override Vector3 AimTarget => ButtonTransform.Position;
    public override int RemoveShotPierce { get; init; } = StopsShots;

    public override void Hit(Vector3 direction, Vector3 point, Node? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead)
            return;
        IsDead = true;
        // With its collider off, the spent button no longer stands in the way of shots.
        Collider.Enabled = false;
        BlastFeedback.Bang();
        ButtonRenderer.Materials = [ButtonActivatedMaterial];
        foreach (var arrow in ArrowKillers)
            arrow.Activate();
        // It dips to 0.8 of its size in 0.01 seconds and springs back to 1, which takes a resting
        // scale of 1 for granted.
        new Sequence()
            .Then(ButtonTransform.ScaleTo(PressedScale, PressSeconds))
            .Then(ButtonTransform.ScaleTo(1, ReleaseSeconds).Eased(Ease.OutElastic))
            .LinkedTo(this);
    }
}
