namespace Stillfire.Game.Enemies;

/// <summary>The mark over somebody who is about to shoot. It pops in and out on real time.</summary>
public sealed class WarningSign : Component
{
    private const float ShownScale = 0.42f;
    private const float PopSeconds = 0.25f;

    private Tween? _pop;

    public void Show()
    {
        _pop?.Kill();
        Node.IsActive = true;
        _pop = Node.ScaleTo(ShownScale, PopSeconds).Eased(Ease.OutBounce).OnRealTime();
    }

    public void Hide()
    {
        if (!Node.IsActive)
            return;
        _pop?.Kill();
        _pop = Node.ScaleTo(0, PopSeconds).Eased(Ease.InSine).OnRealTime().OnComplete(HideAtOnce);
    }

    public void HideAtOnce() => (Node.LocalScale, Node.IsActive) = (Vector3.Zero, false);
}
