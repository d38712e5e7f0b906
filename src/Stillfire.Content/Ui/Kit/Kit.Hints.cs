namespace Stillfire.Content.Ui;

// What springs up to explain a press that did nothing.
public static partial class Kit
{
    /// <summary>
    /// How far a hint reaches from the tip of its tail. A screen keeps that much clear beside what a hint points at, so
    /// that the hint covers nothing that the player reads or presses.
    /// </summary>
    public const float HintReach = HintLift + HintHeight / 2;

    /// <summary>What a hint leaves between itself and what it points at, and between itself and what it stands beside.</summary>
    public const float HintGap = 6;

    private const float HintHeight = 136;
    private const float HintLift = BubbleTailDrop + HintHeight / 2;

    /// <summary>A bubble of two lines that grows from the tip of its tail, which is the point that is placed.</summary>
    /// <param name="isBelow">Hangs below that point, its tail pointing up, instead of standing above it.</param>
    public static PopUpHint Hint(bool isBelow = false)
    {
        var lift = isBelow ? -HintLift : HintLift;
        var text = Paragraph("", 260, HintHeight - 20, Theme.SmallText).Flat(Theme.Ink).At(y: lift);
        var bubble = Bubble(Color.White, 300, HintHeight).At(y: lift);
        if (isBelow)
            bubble.Node.LocalEulerAngles = new(0, 0, 180);
        return Holder()
            .Named("Hint")
            .Grouped(out var group, alpha: 0)
            .With(bubble, text)
            .Add(new PopUpHint { Group = group, Text = text });
    }
}
