using static Stillfire.Content.Ui.Shape;

namespace Stillfire.Content.Ui;

// What makes a panel a market stall.
public static partial class Kit
{
    private const int AwningWidth = 1380;
    private const int AwningHeight = 240;
    private const int AwningStripes = 9;

    private static readonly Dictionary<Color, Picture> Awnings = [];

    /// <summary>A striped canopy as wide as the screen and 320 tall, under a sign. It is placed by its upper edge.</summary>
    public static UiNode Awning(Color color, Label title) =>
        Holder(AwningWidth, 320)
            .Named("Awning")
            .Pivoted(0.5f, 1)
            .With(
                Sheet(AwningOf(color), AwningWidth, AwningHeight).AtBottom(AwningHeight / 2),
                Card(Theme.Indigo, 760, 190).AtTop(95).With(title.Sized(680, 150).Graded(Theme.GoldText).At(y: 4))
            );

    /// <summary>A small sticker with one word on it.</summary>
    public static Image Tag(string word, Color color) =>
        Card(color, 190, 96).Named("Tag").With(Headline(word, Theme.SmallText, 150).At(y: 2));

    private static Picture AwningOf(Color color) =>
        Awnings.TryGetValue(color, out var known)
            ? known
            : Awnings[color] = Painting.Picture(
                AwningWidth,
                AwningHeight,
                canvas =>
                {
                    // Painted as an icon is, so that it has the same outline and shading.
                    const float Unit = 2.4f;
                    canvas.Scale(Unit);
                    var sketch = new Sketch();
                    for (var i = 0; i < AwningStripes; i++)
                        sketch.Body(Stripe(i, AwningWidth / Unit), i % 2 == 0 ? color : Color.Hex(0xFFF4E6));
                    sketch.Paint(canvas);
                }
            );

    /// <summary>It widens towards the front edge, from which a round flap hangs.</summary>
    private static Shape Stripe(int index, float width)
    {
        float Across(int edge, float inset) => Scalar.Lerp(inset, width - inset, (float)edge / AwningStripes);
        var (left, right) = (Across(index, 6), Across(index + 1, 6));
        return FormattableString.Invariant(
            $"M{Across(index, 30)} 6H{Across(index + 1, 30)}L{right} 56V62C{right} 100 {left} 100 {left} 62V56z"
        );
    }
}
