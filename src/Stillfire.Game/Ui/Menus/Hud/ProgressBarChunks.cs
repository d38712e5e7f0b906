/*
 * Notes the number of zones while progress is still zero, then builds and reveals the marks on the
 * first progress above zero. From then on each message lights the marks up to the rounded
 * progress.
 */
namespace Stillfire.Game.Ui;

/// <summary>A mark for each zone of the level, lit once it is cleared. It appears when the run starts.</summary>
public sealed class ProgressBarChunks : BaseMonoController, IMessageListener<StageProgressMessage>
{
    private const float AppearTime = 0.2f;

    /// <summary>
    /// Null until a message with zero progress brings it; the first total is kept. Without one, no
    /// marks are built.
    /// </summary>
    private int? _totalProgress;
    private ProgressBarChunk[]? _chunks;

    /// <summary>Starts with no alpha.</summary>
    public required UiGroup Group { get; init; }
    public required UiNode ChunksHolder { get; init; }
    public required Template<ProgressBarChunk> ChunkTemplate { get; init; }

    public override void ControllerInit()
    {
        base.ControllerInit();
        Listen(this);
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (message.CurrentProgress <= 0)
        {
            _totalProgress ??= message.TotalProgress;
            return;
        }
        _chunks ??= Appear(_totalProgress ?? 0);
        // Rounding keeps the small fraction that announces the start from lighting a mark. Going
        // from the first mark each time also catches up on any that were skipped.
        for (var i = 0; i < _chunks.Length && i < MathF.Round(message.CurrentProgress); i++)
            _chunks[i].Light();
    }

    private ProgressBarChunk[] Appear(int count)
    {
        Node.LocalScale = Vector3.Zero;
        // On a boss level the wait is 1.5 - 0.2 = 1.3 s, so the marks are fully shown just as the
        // banner is gone.
        new Sequence()
            .Wait(BossIntroPanel.PlaysOnThisLevel ? BossIntroPanel.Duration - AppearTime : 0)
            .Then(Group.FadeTo(1, AppearTime))
            .With(Node.ScaleTo(1, AppearTime))
            .OnRealTime();
        return [.. Enumerable.Range(0, count).Select(_ => ChunksHolder.AddChild(ChunkTemplate()))];
    }
}

/// <summary>The mark of one zone.</summary>
public sealed class ProgressBarChunk : UiComponent
{
    private const float PopTime = 0.3f;

    /// <summary>The lit look. It starts with no alpha.</summary>
    public required Image Image { get; init; }

    public bool IsLit => Image.Alpha > 0;

    public void Light()
    {
        // Later messages reach lit marks again, and without this they would pop each time.
        if (IsLit)
            return;
        (Image.Alpha, Image.Node.LocalScale) = (1, Vector3.Zero);
        Image.Node.ScaleTo(1, PopTime).OnRealTime();
    }
}
