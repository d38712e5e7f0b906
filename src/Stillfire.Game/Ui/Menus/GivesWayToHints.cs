namespace Stillfire.Game.Ui;

/// <summary>
/// Fades a group away while any of some hints is up, and back once they have all gone: the hints spring up where the
/// group stands, and a screen shows one bubble at a time.
/// </summary>
public sealed class GivesWayToHints : UiComponent
{
    private const float FadeTime = 0.15f;

    private bool _isAside;
    private Tween? _fade;

    /// <summary>Its own, apart from any group that fades what it holds for other reasons.</summary>
    public required UiGroup Group { get; init; }
    public required IReadOnlyList<PopUpHint> Hints { get; init; }

    protected override void OnUpdate()
    {
        var isAside = false;
        for (var i = 0; i < Hints.Count; i++)
            isAside |= Hints[i].IsUp;
        if (isAside == _isAside)
            return;
        _isAside = isAside;
        _fade?.Kill();
        _fade = Group.FadeTo(isAside ? 0 : 1, FadeTime).OnRealTime().LinkedTo(this);
    }
}
