namespace Stillfire.Game.Player;

/// <summary>Turns the hero to the camera while an inventory is open.</summary>
/// <param name="idleYaw">The degrees by which his idle clip already turns him.</param>
public sealed class InventoryTurn(Node pivot, float idleYaw)
{
    private const float TurnSeconds = 0.5f;

    private Tween? _turn;

    private Quaternion FacingCamera =>
        Camera.Main is { } camera
            ? Quaternion.Look((camera.Node.Position - pivot.Position).GetXZ()) * Quaternion.Euler(0, -idleYaw, 0)
            : pivot.Rotation;

    public void FaceCamera()
    {
        var from = pivot.Rotation;
        Play(
            Tween
                .Value(0, 1, TurnSeconds, t => pivot.Rotation = from.SlerpTo(FacingCamera, t))
                .Eased(Ease.InOutQuad)
                .OnComplete(() => Play(Tween.Value(0, 1, TurnSeconds, _ => pivot.Rotation = FacingCamera).Forever()))
        );
    }

    public void TurnBack() => Play(pivot.TurnLocalTo(Quaternion.Identity, TurnSeconds).Eased(Ease.InOutQuad));

    private void Play(Tween turn)
    {
        _turn?.Kill();
        _turn = turn.OnRealTime().LinkedTo(pivot);
    }
}
