namespace Stillfire.Host;

/// <summary>What passes for a rewarded video offline: a card that counts down while the world is held still.</summary>
internal sealed class RewardedVideo(World world)
{
    private const float Duration = 3;

    private (VideoCard Card, Action<bool> OnClosed)? _showing;
    private float _secondsLeft;
    private bool _isCloseClicked;

    public bool IsShowing => _showing is not null;

    public void Show(Action<bool> onClosed)
    {
        var card = VideoCard.Build(onClose: () => _isCloseClicked = true);
        card.Node.OutlivesScenes = true;
        Scene.Spawn(card).ShowCountdown(Duration, Duration);
        (_showing, _secondsLeft, _isCloseClicked) = ((card, onClosed), Duration, false);
        world.IsHeld = true;
    }

    /// <summary>For after the world's step, so that the game never sees the tap that closed the card.</summary>
    public void Advance(float realSeconds)
    {
        if (_showing is not var (card, onClosed))
            return;
        _secondsLeft = Math.Max(0, _secondsLeft - realSeconds);
        card.ShowCountdown(_secondsLeft, Duration);
        if (_secondsLeft > 0 && !_isCloseClicked)
            return;

        card.Node.IsActive = false;
        card.Node.Destroy();
        (_showing, world.IsHeld) = (null, false);
        Log.Guard(onClosed, _secondsLeft <= 0);
    }
}
