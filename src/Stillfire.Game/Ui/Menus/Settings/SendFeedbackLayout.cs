/*
 * Collects an email and a message and hands them to analytics together with the stars given in
 * RateAppLayout. Two containers take turns: the form, shown again at each opening, and the thanks,
 * shown once Submit accepts the input. A refused submit only swaps the button's picture and plays
 * a hint, and an edit of either field puts the picture back.
 */
namespace Stillfire.Game.Ui;

/// <summary>The form that follows a low rating, and the thanks for filling it in.</summary>
public sealed class SendFeedbackLayout : BaseLayout
{
    private const int ShortestMessage = 4;

    private Picture? _submitBasePicture;

    public required Button CloseButton { get; init; }
    public required Button OkButton { get; init; }
    public required Button OpenStoreButton { get; init; }
    public required Button SubmitButton { get; init; }
    public required UiNode MessageContainer { get; init; }
    public required UiNode SuccessContainer { get; init; }
    public required TextField EmailField { get; init; }
    public required TextField MessageField { get; init; }
    public required PopUpHint NotEnoughInfo { get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        CloseButton.SetOnClick(Close);
        OkButton.SetOnClick(Close);
        SubmitButton.SetOnClick(Submit);
        OpenStoreButton.SetOnClick(OpenStore);
        OpenStoreButton.Node.IsActive = Platform.Config.androidAppURL.Length > 0;
        // Kept before a refusal can swap the picture, so that ResetSubmitButton has the normal one
        // to restore.
        _submitBasePicture = SubmitButton.Image?.Picture;
        EmailField.Changed += _ => ResetSubmitButton();
        MessageField.Changed += _ => ResetSubmitButton();
    }

    protected override void OnTransitionIn()
    {
        base.OnTransitionIn();
        ShowThanks(false);
    }

    private static void Close() => LayoutEvents.SendSetLayoutActiveEvent(Layouts.SEND_FEEDBACK_LAYOUT, false);

    private static void OpenStore()
    {
        Platform.Device.OpenLink(Platform.Config.androidAppURL);
        Close();
    }

    private void ResetSubmitButton() => SubmitButton.Image?.Picture = _submitBasePicture;

    private void ShowThanks(bool isShown) =>
        (MessageContainer.IsActive, SuccessContainer.IsActive) = (!isShown, isShown);

    private void Submit()
    {
        var (email, message) = (EmailField.Text, MessageField.Text);
        // The length counts spaces too: "abc" is refused and "a bc" passes. The email only has to
        // be more than blanks.
        if (string.IsNullOrWhiteSpace(email) || string.IsNullOrWhiteSpace(message) || message.Length < ShortestMessage)
        {
            // Only the look changes: the button still takes presses, and each runs the check
            // again.
            SubmitButton.Image?.Picture = SubmitButton.DisabledPicture;
            NotEnoughInfo.Text.Text = "NOT ENOUGH INFORMATION";
            NotEnoughInfo.Play();
            return;
        }
        ShowThanks(true);
        // RateAppLayout opens this form before it writes CurrentRate, so the rate is read here, at
        // the press, and not in LayoutInit.
        AnalyticsModule.TrackUserFeedBack(email, RateAppLayout.CurrentRate, message);
    }
}
