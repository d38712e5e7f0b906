namespace Stillfire.Game.Ui;

/// <summary>The wipe that covers the screen before a level is loaded. It is never taken away: the scene goes with it.</summary>
public sealed class FadeScreenLayout : BaseLayout, IMessageListener<ShowFadeScreenMessage>
{
    private const float WipeTime = 0.5f;

    private static readonly float Diameter = new Vector2(Canvas.Width, Canvas.Height).Length();
    private static readonly float OffsetX = Diameter / 2 + Canvas.Width;

    /// <summary>It is made large enough for a disc to cover the screen.</summary>
    public required UiNode FadeImage { get; init; }

    public override void LayoutInit()
    {
        base.LayoutInit();
        Listen(this);
        Node.BlocksPointer = true;
        FadeImage.Size = new(Diameter);
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.FADE_SCREEN_LAYOUT, false);
    }

    public void OnMessage(ShowFadeScreenMessage message)
    {
        if (LayoutIsActive)
            return;
        LayoutEvents.SendSetLayoutActiveEvent(Layouts.FADE_SCREEN_LAYOUT, true);
        FadeImage.AnchoredX = -OffsetX;
        FadeImage.SlideXTo(0, WipeTime).OnRealTime().OnComplete(message.Callback);
    }

    protected override void OnTransitionIn() => LayoutGroup.Alpha = 1;

    protected override void OnTransitionOut(Action<bool> request)
    {
        (LayoutGroup.Alpha, FadeImage.AnchoredX) = (0, OffsetX);
        request(true);
    }
}
