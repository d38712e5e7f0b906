namespace Stillfire.Content.Ui;

// The pieces that offers are made of.
public static partial class Kit
{
    /// <summary>A <see cref="VideoButton"/> that asks the publisher for its video.</summary>
    public static RewardedVideoButton RewardedButton(
        float width,
        float height,
        params ReadOnlySpan<ISceneObject> contents
    )
    {
        var button = VideoButton(out var animator, width, height, contents).Named("Video");
        return button.Node.Add(new RewardedVideoButton { Button = button, Animators = [animator] });
    }
}
