/*
 * Turns each StageProgressMessage into the state of the bar, the caption, the icons and the tap
 * area. The start message also moves the HUD to make room, while later ones write the count. The
 * zone marks are not driven from here, as ProgressBarChunks listens to the same message itself.
 */
namespace Stillfire.Game.Ui;

// What follows the run's progress.
public sealed partial class MainMenuLayout
{
    /// <summary>How far the caption and the bar move up when the run starts, into the room that the counters leave.</summary>
    public const float RunRise = 134;

    private const float RiseTime = 0.5f;
    private const float IconFadeTime = 0.5f;
    private const float FillTime = 0.4f;
    private const float FullTintTime = 0.2f;

    private static readonly Color FullColor = new(0, 0.8f, 0, 1);

    public required ProgressBarChunks ProgressBarChunks { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressBarFillImage { get; init; }

    public void OnMessage(StageProgressMessage message)
    {
        var progress = Scalar.Clamp01(message.CurrentProgress.SafeDivision(message.TotalProgress));
        // The start is announced as a sliver of one step, whatever the number of zones.
        if (message.IsLevelStart)
            MakeRoomForRun();
        else
            ProgressText.Text = $"{(int)message.CurrentProgress}/{message.TotalProgress}";

        // Both ends are excluded: 1 of 4 gives 0.25 and is under way, while 0 and 4 of 4 bring
        // back the settings icon and hide replay.
        var isUnderWay = progress is > 0 and < 1;
        ShowPauseIcon(isUnderWay);
        ReplayButton.Node.IsActive = isUnderWay && !IsFirstLevel;
        if (isUnderWay)
            WarningBubble.Refresh();
        TapToPlayTrigger.Node.IsActive = !string.IsNullOrEmpty(message.Message);
        FillBar(progress);
    }

    private void MakeRoomForRun()
    {
        // The target is relative to the present height, so each call lifts the nodes by a further
        // 134; it is meant for one start per level.
        foreach (var node in (UiNode[])[LevelText.Node, (UiNode)ProgressBarChunks.Node])
            node.SlideYTo(node.AnchoredY + RunRise, RiseTime);
        BossIntroPanel.ClearTheWay(ButtonsGroup.Node);
    }

    private void ShowPauseIcon(bool isShown)
    {
        // Fades still running from an earlier message would pull the alphas against the new ones.
        Tween.KillAllOf(SettingsPauseIcon);
        Tween.KillAllOf(SettingsIcon);
        SettingsPauseIcon.FadeTo(isShown ? 1 : 0, IconFadeTime);
        SettingsIcon.FadeTo(isShown ? 0 : 1, IconFadeTime);
    }

    private void FillBar(float progress)
    {
        // The anchor tween belongs to the node and the tint to the image, so both are stopped.
        Tween.KillAllOf(ProgressBarFillImage.Node);
        Tween.KillAllOf(ProgressBarFillImage);
        // The right anchor is the progress itself, so 0.25 fills a quarter of the width. Zero
        // takes no time, so the bar empties at once.
        ProgressBarFillImage.Node.AnchorMaxTo(new(progress, 1), progress > 0 ? FillTime : 0);
        if (progress >= 1)
            ProgressBarFillImage.TintTo(FullColor, FullTintTime);
    }
}
