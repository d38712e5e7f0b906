using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The clip, which grows upwards with its bullets. It stands in the lower right corner: most zones show the hero on the left.</summary>
internal static class ClipScreen
{
    private const float Width = 150;
    private const float Foot = 120;

    public static ClipCapacityLayout Build()
    {
        var column = Sheet(Skins.Rounded, Width)
            .Pivoted(0.5f, 0)
            .Carrying(new StackGroup(Axis.Y) { PaddingStart = 22, Alignment = new(0.5f, 1) });
        var counter = Headline("", 116, Width).At(y: 68).Scaled(ClipCapacityLayout.CounterScale);
        var panel = Holder().At(ClipCapacityLayout.PanelRestX).With(Mirror().With(column, counter));
        var holder = Holder()
            .AtBottomRight(Theme.Margin + Width / 2 - ClipCapacityLayout.PanelRestX, Foot)
            .With(Mirror().With(panel));
        return Page(Layouts.CLIP_CAPACITY_LAYOUT)
            .With(holder)
            .Add(
                new ClipCapacityLayout
                {
                    Holder = holder,
                    Panel = panel,
                    BulletsHolder = column.Node,
                    BackImage = column,
                    BulletsCounterText = counter,
                    BulletTemplate = Bullet,
                    ReloadMessageTemplate = ReloadMessage,
                    DefaultColor = Theme.Ink with { A = 0.72f },
                    ReloadingColor = Theme.Red with { A = 0.85f },
                }
            );
    }

    // A reload moves the panel to +x, which has to be inwards; a second mirror turns its content back.
    private static UiNode Mirror()
    {
        var mirror = Holder();
        mirror.LocalScale = new(-1, 1, 1);
        return mirror;
    }

    private static UIBullet Bullet() =>
        Holder(Width, ClipCapacityLayout.BulletPitch)
            .With(
                Icon(Icons.Bullet, 132).Turned(z: 90).Tinted(Theme.Ink).Faded(0.55f),
                Icon(Icons.Bullet, 132).Turned(z: 90).As(out var filled)
            )
            .Add(new UIBullet { BulletFilledImage = filled });

    /// <summary>The text hangs below its place, to stay clear of the targets, and from its start, so that the stops can grow.</summary>
    private static UiGroup ReloadMessage() =>
        Holder()
            .Anchored(new(1, 0.35f), new(-Width, 0))
            .With(Headline("", Theme.ButtonText, 0).Graded(Theme.GoldText).LeftAligned().At(-200, -380))
            .Add(new UiGroup { Alpha = 0 });
}
