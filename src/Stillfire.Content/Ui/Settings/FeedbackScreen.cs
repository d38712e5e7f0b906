/*
 * Builds two dialogs on one page, the feedback form and the page of thanks, over a shared dimmer.
 * Neither is switched off here; the layout receives them as separate containers so that one can
 * take the place of the other. Warning makes the hint between the message field and SEND, and
 * Build stores it with the fields and buttons in the SendFeedbackLayout it returns.
 */
using static Stillfire.Content.Ui.Kit;

namespace Stillfire.Content.Ui;

/// <summary>The feedback form, and its thank-you page.</summary>
internal static class FeedbackScreen
{
    private const float Width = 1180;
    /// <summary>
    /// Leaves 65 on either side of a centred field: 1180 - 130 = 1050.
    /// </summary>
    private const float FieldWidth = Width - 130;

    /// <summary>
    /// With positions taken from the middle of the screen, the form's lower edge is at -670 and
    /// SEND at -490. The thanks dialog is 940 high and raised by 120, so its lower edge is at -350
    /// and OK at -170, which is 320 above SEND. Changing either height, or the raise, changes that
    /// distance.
    /// </summary>
    public static SendFeedbackLayout Build() =>
        Page(Layouts.SEND_FEEDBACK_LAYOUT)
            .With(
                Blocker(0.72f),
                Dialog(Headline("FEEDBACK"), Width, 1340)
                    .As(out var form)
                    .With(
                        Text("What should we do better?").Tinted(Theme.Pale).AtTop(220),
                        Field("Your e-mail", FieldWidth, maxLength: 100).AtTop(370).As(out var email),
                        Field("Your message", FieldWidth, lines: 6, maxLength: 1000).AtTop(704).As(out var message),
                        Warning().AtTop(1000).As(out var warning),
                        TextButton("SEND", Theme.Green).AtBottom(180).As(out var submit),
                        TextButton("STORE PAGE", Theme.Blue, 560, 130).AtBottom(-120).As(out var store),
                        CloseButton().AtTopRight(30, -150).As(out var close)
                    ),
                // Its button is not where SEND was, or a double click would close it unread.
                Dialog(Headline("THANK YOU!"), Width, 940, Theme.Green)
                    .At(y: 120)
                    .As(out var thanks)
                    .With(
                        Rays(Theme.Gold with { A = 0.6f }, 560).AtTop(350),
                        Icon(Icons.Mail, 280).AtTop(350),
                        Text("Thanks for telling us.").Tinted(Theme.Pale).AtTop(570),
                        TextButton("OK", Theme.Green).AtBottom(180).As(out var ok)
                    )
            )
            .Add(
                new SendFeedbackLayout
                {
                    MessageContainer = form,
                    SuccessContainer = thanks,
                    EmailField = email,
                    MessageField = message,
                    NotEnoughInfo = warning,
                    SubmitButton = submit,
                    OpenStoreButton = store,
                    CloseButton = close,
                    OkButton = ok,
                }
            );

    /// <summary>
    /// The label and its group belong to the same node, and the hint is attached there too, so
    /// fading the group fades the text. The group starts at alpha 0 and the text empty, so nothing
    /// is seen until the hint is given words and shown. Add returns the hint itself, which lets
    /// Build place it and store it directly.
    /// </summary>
    private static PopUpHint Warning() =>
        Text("", 60, FieldWidth)
            .Graded(Theme.RedText)
            .Grouped(out var group, alpha: 0)
            .As(out var text)
            .Node.Add(
                new PopUpHint
                {
                    Group = group,
                    Text = text,
                    StayTime = 1.5f,
                }
            );
}
