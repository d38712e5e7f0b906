namespace Stillfire.Content.Screens;

/// <summary>The card that stands in for a rewarded video. The world is held while it shows, so nothing on it can tween.</summary>
public sealed class VideoCard : Component
{
    public required Action OnClose { get; init; }
    public float Progress { get; private set; }

    public static VideoCard Build(Action onClose) => new Node("VideoCard").Add(new VideoCard { OnClose = onClose });

    public void ShowCountdown(float secondsLeft, float duration) => Progress = 1 - secondsLeft / duration;
}
