namespace Stillfire.Content.Ui;

// Buttons. A button's own node is left to the screen to fade and scale: its pulse and its press move nodes below it.
public static partial class Kit
{
    private const float CaptionInset = 36;
    private const float FullSlabHeight = 180;

    /// <summary>A slab with its contents in a row, which shrinks to fit. It turns slate while it is not interactable.</summary>
    public static Button SlabButton(
        Color color,
        float width,
        float height,
        params ReadOnlySpan<ISceneObject> contents
    ) => Slab(isRound: false, color, new(width, height), Row(16, maxWidth: width - 2 * CaptionInset).With(contents));

    public static Button TextButton(
        string caption,
        Color color,
        float width = Theme.ButtonWidth,
        float height = Theme.ButtonHeight
    ) => SlabButton(color, width, height, Text(caption, CaptionSize(height))).Named(caption);

    /// <summary>An amber slab that shows a price.</summary>
    public static Button PriceButton(
        Picture currency,
        out Label price,
        float width = Theme.ButtonWidth,
        float height = Theme.ButtonHeight
    ) => SlabButton(Theme.Amber, width, height, Amount(currency, out price, CaptionSize(height)));

    /// <summary>A violet slab that leads with the video icon, or with a spinner until its animator is told that one is ready.</summary>
    public static Button VideoButton(
        out LoadAnimator animator,
        float width,
        float height,
        params ReadOnlySpan<ISceneObject> contents
    )
    {
        var size = height * 0.58f;
        var ready = Icon(Icons.Video, size);
        var waiting = Icon(Icons.Loading, size).Carrying(new Spinner());
        var button = SlabButton(Theme.Violet, width, height, [ready, waiting, .. contents]).Pulsing(out var pulse);
        animator = button.Node.Add(
            new LoadAnimator
            {
                Ready = ready.Node,
                Waiting = waiting.Node,
                Pulse = pulse,
            }
        );
        return button;
    }

    public static Button IconButton(Picture icon, Color color, float size = Theme.IconButtonSize) =>
        RoundButton(color, size, Icon(icon, size * 0.62f));

    /// <summary>A disc with its contents on top of each other.</summary>
    public static Button RoundButton(Color color, float size, params ReadOnlySpan<ISceneObject> contents) =>
        Slab(isRound: true, color, new(size), Holder().With(contents));

    public static Button CloseButton() => IconButton(Icons.Close, Theme.Red, 132).Named("Close");

    /// <summary>One of a row of tabs. The chosen one is the one that is not interactable: it stays down, in amber.</summary>
    public static Button TabButton(float width, float height, params ReadOnlySpan<ISceneObject> contents)
    {
        var row = Row(12, maxWidth: width - CaptionInset).With(contents);
        var tab = Slab(isRound: false, Theme.Blue, new(width, height), row, staysDown: true);
        tab.DisabledPicture = Skins.Slab(Theme.Amber, isPressed: true);
        return tab;
    }

    /// <summary>A button with no face of its own, such as a card or a quiet line of text. It gives way a little when pressed.</summary>
    public static Button BareButton(float width, float height, params ReadOnlySpan<ISceneObject> contents) =>
        Pressable(new(width, height), Page("Face").With(contents));

    /// <summary>Gives a button a heartbeat, which runs while the animator is enabled.</summary>
    public static Button Pulsing(this Button button, out PulseAnimator pulse)
    {
        pulse = button.Node.Children[0].Add(new PulseAnimator());
        return button;
    }

    private static float CaptionSize(float height) => Math.Clamp(height * 0.42f, Theme.SmallText, Theme.TitleText);

    private static Button Slab(bool isRound, Color color, Vector2 size, ISceneObject content, bool staysDown = false)
    {
        var scale = isRound ? size.Y / Skins.DiscSize : MathF.Min(1, MathF.Min(size.X, size.Y) / FullSlabHeight);
        var rest = Vector3.Up * (Skins.Lip / 2 * scale);
        var face = Sheet(Skins.Slab(color, isRound: isRound))
            .Named("Face")
            .Filling(-Skins.Bleed * scale)
            .With(content.At(rest));
        face.BorderScale = scale;

        var button = Pressable(size, face.Node);
        button.Image = face;
        button.PressedPicture = Skins.Slab(color, isPressed: true, isRound);
        button.DisabledPicture = Skins.Slab(Theme.Slate, isRound: isRound);
        return button.Carrying(
            new ButtonContentAnimator
            {
                Content = content.Node,
                P0 = rest,
                P1 = rest + Vector3.Down * (Skins.Travel * scale),
                IsUpdateMode = staysDown,
            }
        );
    }

    private static Button Pressable(Vector2 size, UiNode face) =>
        Holder(size.X, size.Y)
            .Named("Button")
            .With(Page("Body").With(face))
            .Carrying(new ButtonScaleAnimator { Target = face, PressedScale = new(0.96f) })
            .Add(new Button());
}
