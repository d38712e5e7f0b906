namespace Stillfire.Content.Ui;

// The pieces that offers are made of.
public static partial class Kit
{
    /// <summary>The longest gun, side on, then stays within the screen.</summary>
    private const float LongGunsFit = 0.88f;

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

    /// <summary>A lit hollow with turning rays, in which something precious stands.</summary>
    public static UiNode Showcase(Color light, float width, float height) =>
        Holder(width, height)
            .Named("Showcase")
            .Masked(44)
            .With(Well(width, height), Glow(light, width * 1.4f), Rays(Color.White with { A = 0.22f }, width * 1.5f));

    /// <summary>Covers the screen and takes drags anywhere, so put it behind the buttons.</summary>
    public static GunTurntable Turntable(TurntableSettings settings) =>
        Page("Turntable")
            .With(Sheet(null).Scaled(LongGunsFit).Faded(0).As(out var view), TouchArea().As(out var area))
            .Add(new GunTurntable(settings) { View = view, TouchArea = area });
}
