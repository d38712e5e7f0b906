/*
 * Builds the switch, the bars and the text field out of skinned sheets, and adds to each the
 * component that works it. Bar is the common base: the switch uses it as a track and the slider as
 * its groove, and both take its fill through the out parameter.
 */
namespace Stillfire.Content.Ui;

// Switches, bars and text fields.
public static partial class Kit
{
    /// <summary>
    /// The most a fill is set in. Bars lower than 70 use a seventh of their height: 44 high gives
    /// about 6.3.
    /// </summary>
    private const float BarRim = 10;
    /// <summary>
    /// The window is inset by 4 less than this, and Typed adds the 4 back, so the text keeps this
    /// distance while the mask leaves it a little room.
    /// </summary>
    private const float FieldInset = 36;

    /// <summary>
    /// Built in the on position, with the thumb to the right. The thumb is a child of the track and
    /// not of its masked inside, so it can stand out beyond the track.
    /// </summary>
    public static Toggle Switch()
    {
        const float Width = 220;
        const float Height = 112;
        // From the middle to either rest: (220 - 112) / 2 = 54.
        const float Travel = (Width - Height) / 2;
        var track = Bar(Theme.Green, Width, Height, out var lit).Named("Switch");
        var thumb = Sheet(Skins.Slab(Color.Hex(0xF1F0FF), isRound: true), Height + 34, Height + 34).At(Travel);
        return track
            .With(thumb)
            .Node.Carrying(new ToggleAnimator { Thumb = thumb.Node, OffX = -Travel })
            .Add(new Toggle { OnGraphic = lit });
    }

    /// <summary>A groove with a full, tinted fill. Show progress by the fill's amount or by its right anchor.</summary>
    public static Image Bar(Color color, float width, float height, out Image fill) =>
        Sheet(Skins.Groove, width, height)
            .Named("Bar")
            .With(
                Page("Inside")
                    .Filling(MathF.Min(BarRim, height / 7))
                    .Masked(height)
                    .With(Sheet(Skins.Gloss).Filling().Tinted(color).As(out fill))
            );

    /// <summary>An empty bar with a value, which only the code sets.</summary>
    public static Slider ProgressSlider(Color color, float width, float height) =>
        Bar(color, width, height, out var fill)
            .Node.Add(
                new Slider
                {
                    Fill = fill.Node,
                    Value = 0,
                    Interactable = false,
                }
            );

    public static TextField Field(string hint, float width, int lines = 1, int maxLength = 200)
    {
        const float Size = 56;
        // The label and the placeholder come from the same method, so the hint stands just where
        // typed text will.
        var label = Typed("", Size, lines, Theme.Ink);
        var placeholder = Typed(hint, Size, lines, Theme.Slate);
        var caret = Sheet(null, 6, Size * 1.1f).Tinted(Theme.Blue).Inactive();
        return Sheet(Skins.Bubble(Color.Hex(0xF1F0FF)), width, lines * Size * LineBox + 2 * FieldInset)
            .Named("Field")
            .With(Page("Window").Filling(FieldInset - 4).Masked().With(placeholder, label.With(caret)))
            .Node.Add(
                new TextField
                {
                    Label = label,
                    Caret = caret.Node,
                    Placeholder = placeholder.Node,
                    MaxLength = maxLength,
                }
            );
    }

    /// <summary>
    /// A single line doesn't wrap, so long text runs on and the window's mask cuts it off.
    /// </summary>
    private static Label Typed(string text, float size, int lines, Color color) =>
        Page("Text")
            .Filling(4)
            .Add(
                new Label(text)
                {
                    Font = Font.Medium,
                    FontSize = size,
                    Color = color,
                    Alignment = Vector2.UnitY,
                    Wraps = lines > 1,
                }
            );
}
