/*
 * Raises the rig's weight to the shot's force in 0.01 seconds and lowers it to zero in 0.05; a new
 * shot kills the running kick first, so the two don't pull at one weight.
 */
namespace Stillfire.Game.Player;

/// <summary>The kick that a shot gives an arm.</summary>
public sealed class GunRecoilAnimation(RecoilRig rig)
{
    private const float KickSeconds = 0.01f;
    private const float SettleSeconds = 0.05f;

    private Sequence? _recoil;

    public void PlayRecoilAnimation(float force)
    {
        _recoil?.Kill();
        _recoil = new Sequence().Then(WeightTo(force, KickSeconds)).Then(WeightTo(0, SettleSeconds));
    }

    private ValueTween<float> WeightTo(float weight, float seconds) =>
        Tween.To(() => rig.Weight, value => rig.Weight = value, weight, seconds);
}
