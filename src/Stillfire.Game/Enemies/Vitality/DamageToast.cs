/*
 * Plays one damage number from pop to removal. Setup does it all, and is to be called once, after
 * the toast is placed, since it starts from the node's position.
 */
using System.Globalization;

namespace Stillfire.Game.Enemies;

/// <summary>A number that pops out of a hit, floats up and is gone.</summary>
public sealed class DamageToast(WorldText text) : Component
{
    private const float StepToCamera = 0.5f;
    private const float MaxLean = 10;
    private const float MaxJitter = 0.4f;
    private const float Rise = 0.5f;
    private const float RiseSeconds = 1.5f;
    private const float PopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    private static readonly Vector3 Squashed = new(1.5f, 0.75f, 1);

    public void Setup(float damage)
    {
        // A step towards the camera keeps the number from sinking into what was hit.
        if (Camera.Main is { } camera)
            Node.Position += (camera.Node.Position - Node.Position).Normalized * StepToCamera;
        text.Text = Scalar.RoundToInt(damage).ToString(CultureInfo.InvariantCulture);
        Node.LocalScale = Squashed;

        var drift = Quaternion.Euler(0, 0, Chance.Looks.Range(-MaxLean, MaxLean)) * Vector3.Up;
        var jitter = Vector3.Right * Chance.Looks.Range(-MaxJitter, MaxJitter);
        // The toast is destroyed after 0.5 + 0.3 seconds, before this rise of 1.5 ends, but the
        // easing has covered about 97% of the way by then.
        text.Node.MoveTo(Node.Position + drift * Rise + jitter, RiseSeconds).Eased(Ease.OutExpo).OnRealTime();
        new Sequence()
            .Then(text.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic))
            .Then(text.Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InCubic))
            .Call(() => Node.Destroy())
            .OnRealTime()
            .LinkedTo(this);
    }
}
