/*
 * Shows a bullet as filled or empty by switching its filled image, whose Enabled flag is the only
 * record of that state. Both public methods go through SetFilled.
 */
namespace Stillfire.Game.Ui;

/// <summary>One bullet of the clip on the HUD. It pops when it is spent or loaded.</summary>
public sealed class UIBullet : BaseMonoController
{
    private const float PopScale = 2;

    private Vector3 _origScale = Vector3.One;
    private Tween? _tweenVisibility;

    public required Image BulletFilledImage { get; init; }

    public bool IsBulletFilled => BulletFilledImage.Enabled;

    public void RefillBullet(float duration) => SetFilled(true, duration);

    public void DisableBullet(float duration) => SetFilled(false, duration);

    protected override void OnCreate() => _origScale = Node.LocalScale;

    private void SetFilled(bool isFilled, float duration)
    {
        // The clip disables all its spent bullets on every message; without this check they would
        // pop again each time.
        if (IsBulletFilled == isFilled)
            return;
        BulletFilledImage.Enabled = isFilled;
        _tweenVisibility?.Kill();
        // The pop starts at double size and shrinks back. With no duration the scale is reset at
        // once, which also clears what a killed pop left.
        Node.LocalScale = duration > 0 ? _origScale * PopScale : _origScale;
        if (duration > 0)
            _tweenVisibility = Node.ScaleTo(_origScale, duration).OnRealTime();
    }
}
