/*
 * Plays the boss banner once, on the first level start message, as a single real-time sequence:
 * drop in, shine, fall away. Other parts of the HUD time themselves by its Duration, and
 * ClearTheWay lifts a node aside for just that long. Both ask PlaysOnThisLevel, so nothing moves
 * on an ordinary level.
 */
namespace Stillfire.Game.Ui;

/// <summary>The banner that drops in, shines and falls away as a boss fight starts.</summary>
public sealed class BossIntroPanel : BaseMonoController, IMessageListener<StageProgressMessage>
{
    /// <summary>
    /// 0.3 + 0.6 + 0.6 = 1.5 s. It must match the steps in Show, as ClearTheWay and
    /// ProgressBarChunks rely on it.
    /// </summary>
    public const float Duration = ShowDuration + ShineDuration + HideDuration;

    private const float ShowDuration = 0.3f;
    private const float ShineDuration = 0.6f;
    private const float HideDuration = 0.6f;
    private const float ShowOffset = 500;
    private const float HideOffset = -500;
    private const float StartSkullAndTextAlpha = 0.5f;
    private const float DodgeRise = 500;
    private const float DodgeTime = 0.2f;

    /// <summary>
    /// Tells that a level start has been handled, not that the banner is visible: it is set on
    /// ordinary levels too and is not cleared afterwards.
    /// </summary>
    private bool _isShow;

    public static bool PlaysOnThisLevel => GameLogicUtil.GetGameSessionData().IsCurrentAirportBossLevel;

    /// <summary>Starts with no alpha.</summary>
    public required UiGroup Group { get; init; }

    /// <summary>Stands in the panel's middle, and holds the texts, the skull and the glows.</summary>
    public required UiNode Banner { get; init; }
    public required Label LevelText { get; init; }
    public required Label BossFightText { get; init; }
    public required Image SkullImage { get; init; }
    public required Image BannerGlowImage { get; init; }
    public required Image SkullGlowImage { get; init; }
    public Easing ShowMoveCurve { get; init; } = Ease.OutBack;
    public Easing ShowFadeCurve { get; init; } = Ease.OutQuad;
    public Easing ShineFadeCurve { get; init; } = Ease.OutCubic;
    public Easing HideMoveCurve { get; init; } = Ease.InQuart;

    /// <summary>At the start of a boss level, lifts something off the top of the screen for as long as the banner plays.</summary>
    public static void ClearTheWay(UiNode node)
    {
        if (!PlaysOnThisLevel)
            return;
        // Both heights are read while the sequence is built, before the node moves, so the last
        // step returns it to where it stood. It should therefore be at rest when this is called.
        // The rise, wait and return take 0.2 + 1.1 + 0.2 = 1.5 s.
        new Sequence()
            .Then(node.SlideYTo(node.AnchoredY + DodgeRise, DodgeTime))
            .Wait(Duration - 2 * DodgeTime)
            .Then(node.SlideYTo(node.AnchoredY, DodgeTime))
            .OnRealTime();
    }

    public override void ControllerInit()
    {
        base.ControllerInit();
        Listen(this);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (!message.IsLevelStart || _isShow)
            return;
        _isShow = true;
        if (PlaysOnThisLevel)
            Show();
    }

    private void Show()
    {
        // Half alpha leaves room for Shine to brighten them to 1.
        BossFightText.Alpha = SkullImage.Alpha = StartSkullAndTextAlpha;
        LevelText.Text = $"LEVEL {GameLogicUtil.GetGameSessionData().CurrentLevelNumber}";
        // The resting height is kept before the banner is lifted, since both slides are measured
        // from it: from rest + 500 to rest, then on to rest - 500.
        var rest = Banner.AnchoredY;
        Banner.AnchoredY += ShowOffset;
        new Sequence()
            .Then(Banner.SlideYTo(rest, ShowDuration).Eased(ShowMoveCurve))
            .With(Group.FadeTo(1, ShowDuration).Eased(ShowFadeCurve))
            .Then(Shine(BossFightText))
            .With(Shine(SkullImage))
            .With(Shine(BannerGlowImage))
            .With(Shine(SkullGlowImage))
            .Call(LeaveWordsBehind)
            .Then(Banner.SlideYTo(rest + HideOffset, HideDuration).Eased(HideMoveCurve))
            .With(Group.FadeTo(0, HideDuration).Eased(HideMoveCurve))
            .With(BossFightText.Node.ScaleTo(0, HideDuration).Eased(HideMoveCurve))
            .With(SkullImage.Node.ScaleTo(0, HideDuration).Eased(HideMoveCurve))
            .OnRealTime()
            .LinkedTo(this);
    }

    private Tween Shine(Graphic graphic) => graphic.FadeTo(1, ShineDuration).Eased(ShineFadeCurve);

    /// <summary>
    /// Moves the words and the skull from the banner to the panel itself just before the fall, so
    /// that the banner's slide does not carry them down. The boss text and the skull then shrink
    /// where they are.
    /// </summary>
    private void LeaveWordsBehind()
    {
        foreach (var graphic in (Graphic[])[LevelText, BossFightText, SkullImage])
            graphic.Node.SetParent(Node);
    }
}
