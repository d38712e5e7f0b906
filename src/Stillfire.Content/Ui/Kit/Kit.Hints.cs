namespace Stillfire.Content.Ui;

// What springs up to explain a press that did nothing.
public static partial class Kit
{
    /// <summary>A bubble of two lines that grows from the tip of its tail, which is the point that is placed.</summary>
    public static PopUpHint Hint()
    {
        var text = Paragraph("", 260, 130, Theme.SmallText).Flat(Theme.Ink);
        return Holder()
            .Named("Hint")
            .Grouped(out var group, alpha: 0)
            .With(Bubble(Color.White, 300, 164).At(y: 122).With(text))
            .Add(new PopUpHint { Group = group, Text = text });
    }
}
