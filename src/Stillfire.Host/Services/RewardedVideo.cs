namespace Stillfire.Host;

/// <summary>What passes for a rewarded video offline: a card that counts down while the world is held still.</summary>
internal sealed class RewardedVideo(World world)
{
    private const float Duration = 3;

    /// <summary>
    /// Frame times never sum to the length exactly, and may fall short of it by a rounding error: a card with less than
    /// this left has been watched to its end, even if its close was tapped in that last frame.
    /// </summary>
    private const float RoundingSlack = 0.001f;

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
        _secondsLeft -= realSeconds;
        if (_secondsLeft < RoundingSlack)
            _secondsLeft = 0;
        card.ShowCountdown(_secondsLeft, Duration);
        if (_secondsLeft > 0 && !_isCloseClicked)
            return;

        card.Node.IsActive = false;
        card.Node.Destroy();
        (_showing, world.IsHeld) = (null, false);
        Log.Guard(onClosed, _secondsLeft <= 0);
    }
}
