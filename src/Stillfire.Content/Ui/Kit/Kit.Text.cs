namespace Stillfire.Content.Ui;

// Texts. Given a width, a text shrinks rather than pass it; without one, it takes the room that it needs in a row.
public static partial class Kit
{
    private const float TextOutline = 0.085f;
    private const float TextShadow = 0.055f;
    private const float LineBox = 1.2f;

    /// <summary>White, with a dark outline.</summary>
    public static Label Text(string text, float size = Theme.BodyText, float width = 0) =>
        Holder(width, size * LineBox)
            .Named("Text")
            .Add(
                new Label(text)
                {
                    FontSize = size,
                    ShrinksToFit = width > 0,
                    HugsText = width == 0,
                    OutlineColor = Theme.Ink,
                    OutlineWidth = TextOutline,
                    ShadowDrop = TextShadow,
                }
            );

    /// <summary>Large and italic.</summary>
    public static Label Headline(string text, float size = Theme.TitleText, float width = Theme.FullWidth)
    {
        var label = Text(text, size, width).Named("Headline");
        (label.Font, label.ShadowDrop) = (Font.BlackItalic, TextShadow * 1.5f);
        return label;
    }

    /// <summary>Several lines, wrapped and shrunk into a box.</summary>
    public static Label Paragraph(string text, float width, float height, float size = Theme.BodyText)
    {
        var label = Text(text, size, width).Sized(width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>An icon with a number after it, centred as a pair.</summary>
    public static StackGroup Amount(Picture icon, out Label amount, float size = Theme.BodyText, float maxWidth = 0) =>
        Row(size / 6, size * LineBox, maxWidth).With(Icon(icon, size * 1.3f), Text("0", size).As(out amount));

    extension(Label label)
    {
        /// <summary>Starts at the point where it is placed.</summary>
        public Label LeftAligned() => label.Aligned(0);

        /// <summary>Ends at the point where it is placed.</summary>
        public Label RightAligned() => label.Aligned(1);

        public Label Graded(TextGradient gradient)
        {
            label.Gradient = gradient;
            return label;
        }

        /// <summary>One colour and no outline, for a ground that sets it off well enough.</summary>
        public Label Flat(Color color)
        {
            (label.Color, label.OutlineWidth, label.ShadowDrop) = (color, 0, 0);
            return label;
        }

        private Label Aligned(float side)
        {
            label.Alignment = label.Alignment with { X = side };
            return label.Pivoted(side, 0.5f);
        }
    }
}
