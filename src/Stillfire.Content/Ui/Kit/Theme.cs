namespace Stillfire.Content.Ui;

/// <summary>The colours and measures of every screen.</summary>
public static class Theme
{
    /// <summary>Kept free along the screen's edges.</summary>
    public const float Margin = 48;
    public const float Gap = 24;

    /// <summary>The width between the margins.</summary>
    public const float FullWidth = Canvas.Width - 2 * Margin;

    /// <summary>No text is smaller.</summary>
    public const float SmallText = 48;
    public const float BodyText = 64;
    public const float ButtonText = 84;
    public const float TitleText = 104;
    public const float HugeText = 160;

    public const float ButtonWidth = 620;
    public const float ButtonHeight = 200;
    public const float IconButtonSize = 150;

    /// <summary>Outlines, and the darkest ground.</summary>
    public static Color Ink => Color.Hex(0x1B1840);
    public static Color Indigo => Color.Hex(0x37328A);

    /// <summary>Goes on.</summary>
    public static Color Green => Color.Hex(0x3DDC6B);

    /// <summary>Buys.</summary>
    public static Color Amber => Color.Hex(0xFFB21E);

    /// <summary>Plays a video.</summary>
    public static Color Violet => Color.Hex(0x9B5CFF);

    /// <summary>Warns.</summary>
    public static Color Red => Color.Hex(0xFF4D5E);

    /// <summary>Leads elsewhere, and costs nothing.</summary>
    public static Color Blue => Color.Hex(0x38A6FF);

    /// <summary>Is locked or switched off.</summary>
    public static Color Slate => Color.Hex(0x7775A8);

    /// <summary>Marks what is chosen or precious.</summary>
    public static Color Gold => Color.Hex(0xFFDC1A);

    /// <summary>Text that matters less.</summary>
    public static Color Pale => Color.Hex(0xD6D5FA);

    public static TextGradient GoldText => new(Color.Hex(0xFFF27A), Color.Hex(0xFFA81E));
    public static TextGradient IceText => new(Color.White, Color.Hex(0xA9E2FF));
    public static TextGradient RedText => new(Color.Hex(0xFFA08C), Red);

    /// <summary>A colour in shadow: deeper, and never grey.</summary>
    public static Color Shaded(this Color color, float amount) =>
        color.LerpTo(color * color * Color.Hex(0x9A80C8), amount);
}
