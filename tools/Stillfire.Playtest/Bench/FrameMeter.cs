using System.Diagnostics;
using Stillfire.Desktop;
using Stillfire.Host;

namespace Stillfire.Playtest;

/// <summary>The times of one kind of scene's frames, in milliseconds.</summary>
internal sealed record SceneTimes(Samples Simulation, Samples Low, Samples High, Samples Triangles);

/// <summary>Steps the game, draws it, and notes what each frame cost. The automatic player's own thinking is left out.</summary>
internal sealed class FrameMeter(GameSession session, Studio studio)
{
    // Whatever is drawn for the first time stalls the next frame that is drawn, so no stall hides between them.
    private const int LowEvery = 4;
    private const int HighEvery = 24;
    private const int UnmeasuredEvery = 120;

    private int _frame;
    private int _sceneSeenHigh;
    private double _lastDrawing;

    public OrderedDictionary<string, SceneTimes> Scenes { get; } = [];

    /// <summary>From the frame in which a scene is swapped to the end of its first drawing.</summary>
    public Samples Loads { get; } = [];

    public Samples BytesInRun { get; } = [];
    public (double Milliseconds, string Where) Longest { get; private set; } = (double.NaN, "");

    /// <param name="scene">What this frame counts as; without one it is not measured, unless it loads a level.</param>
    public void Step(float seconds, string? scene)
    {
        var process = GlobalManager.GetModule<GameProcessModule>();
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        session.Step(seconds);
        var simulation = Samples.MillisecondsSince(start);

        var isDrawn = ++_frame % (scene is null ? UnmeasuredEvery : LowEvery) == 0 || !process.Exists;
        if (isDrawn)
            _lastDrawing = Draw(Quality.Low);
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        if (!process.Exists)
            Loads.Add(simulation + _lastDrawing);
        else if (scene is not null)
            Note(scene, simulation, isDrawn, bytes);
    }

    private void Note(string scene, double simulation, bool isDrawn, long bytes)
    {
        if (!Scenes.TryGetValue(scene, out var times))
            Scenes[scene] = times = new([], [], [], []);
        times.Simulation.Add(simulation);
        if (isDrawn)
        {
            times.Low.Add(simulation + _lastDrawing);
            times.Triangles.Add(studio.TriangleCount);
        }
        if (_frame % HighEvery == 0)
            times.High.Add(simulation + DrawHigh());

        if (DataModule.Instance.GameSession is not { GameplayPhase: GameplayPhase.Game } run)
            return;
        if (isDrawn)
            BytesInRun.Add(bytes);
        if (!(simulation + _lastDrawing <= Longest.Milliseconds))
            Longest = (simulation + _lastDrawing, $"{scene}, level {run.CurrentLevelNumber}");
    }

    // Who plays at high quality pays for a scene's rehearsal in its load, which is not a frame of the scene.
    private double DrawHigh()
    {
        if (_sceneSeenHigh != Scene.Serial)
            Draw(Quality.High);
        _sceneSeenHigh = Scene.Serial;
        return Draw(Quality.High);
    }

    private double Draw(Quality quality)
    {
        Screen.Quality = quality;
        var start = Stopwatch.GetTimestamp();
        studio.Draw();
        return Samples.MillisecondsSince(start);
    }
}
