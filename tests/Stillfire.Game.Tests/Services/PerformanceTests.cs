/*
 * Checks device-facing services against a fake platform: the choice of quality, frame rate
 * measurement, static batching and haptics. Managers are spawned on nodes and come to life as the
 * world is stepped; what they did is read from Prefs, Screen.Quality, the scene and the list of
 * calls in Fake. RunAt stands for a device of a given speed by choosing the length of each step,
 * which is how rates reach PerformanceManager and FpsMeter.
 */
namespace Stillfire.Game.Tests.Services;

public class PerformanceTests : PlatformTest
{
    /// <summary>
    /// High quality needs both the cores and the memory: the second case lowers only the cores, the
    /// third only the memory, and both end at Low.
    /// </summary>
    [Theory]
    [InlineData(8, 4096, 0, Quality.High)]
    [InlineData(4, 4096, 1, Quality.Low)]
    [InlineData(8, 3000, 1, Quality.Low)]
    public void The_first_start_chooses_the_quality_by_the_device(int cores, int megabytes, int stored, Quality quality)
    {
        (Fake.ProcessorCount, Fake.MemoryMegabytes) = (cores, megabytes);

        Scene.Spawn(new Node().Carrying(new QualitySettingsManager()));
        // A second manager must neither choose nor report again, and its node must go, which
        // leaves one call and one root.
        Scene.Spawn(new Node().Carrying(new QualitySettingsManager()));
        Step();

        // The default of -1 tells a missing entry from a stored 0.
        Assert.Equal((stored, quality), (Prefs.GetInt("QualityLevel", -1), Screen.Quality));
        Assert.Equal([$"selected_quality 0 0 Auto {quality}"], Fake.Calls);
        Assert.Single(Scene.Roots);
    }

    /// <summary>
    /// Leaving Low takes a higher rate than staying High: 32 keeps High, yet 58 is not enough to
    /// leave Low and 64 is. A manual choice stays even at 16.
    /// </summary>
    [Theory]
    [InlineData(QualitySetting.AutoHigh, 16, QualitySetting.AutoLow)]
    [InlineData(QualitySetting.AutoHigh, 32, QualitySetting.AutoHigh)]
    [InlineData(QualitySetting.AutoLow, 64, QualitySetting.AutoHigh)]
    [InlineData(QualitySetting.AutoLow, 58, QualitySetting.AutoLow)]
    [InlineData(QualitySetting.ManualHigh, 16, QualitySetting.ManualHigh)]
    public void A_later_start_switches_an_automatic_quality_by_the_measured_rates(
        QualitySetting before,
        int fps,
        QualitySetting after
    )
    {
        QualitySettingsManager.SetQualitySetting(before);
        Scene.Spawn(new Node().Carrying(new PerformanceManager()));
        // Long enough to push every older sample out.
        RunAt(fps, seconds: 205);

        // Spawned only after the measuring, because it decides at its start from the rates already
        // collected.
        Scene.Spawn(new Node().Carrying(new QualitySettingsManager()));
        Step();

        Assert.Equal(after, QualitySettingsManager.GetQualitySetting());
        Assert.Equal(after == QualitySetting.AutoLow ? Quality.Low : Quality.High, Screen.Quality);
    }

    [Fact]
    public void The_sample_in_which_the_application_paused_is_dropped()
    {
        Scene.Spawn(new Node().Carrying(new PerformanceManager()));
        RunAt(32, seconds: 10);

        // No step lies between the two changes, yet the sample under way is spoiled: the 10
        // seconds at 8 leave the last rate at 32, and the next 10 count again.
        World.IsPaused = true;
        World.IsPaused = false;
        RunAt(8, seconds: 10);
        Assert.Equal(32, PerformanceManager.TryGetLastFps());

        RunAt(16, seconds: 10);
        Assert.Equal(16, PerformanceManager.TryGetLastFps());
    }

    [Fact]
    public void The_meter_reports_on_its_newest_samples()
    {
        var meter = new FpsMeter(2);
        Assert.Equal(0, meter.EvalAverageFps());
        meter.StartMeasurement();
        meter.Update();

        // The extra 1 / fps seconds add one frame to a full second, so the rounds run 5, 9 and 17
        // frames.
        foreach (var fps in new[] { 4, 8, 16 })
            RunAt(fps, seconds: 1 + 1f / fps, meter.Update);

        // The meter holds two samples, so the first round has dropped out: the average is (9 + 17)
        // / 2 = 13, the minimum 9, and the minimum of the newest one alone 17.
        Assert.Equal((17, 13, 9, 17), (meter.Fps, meter.EvalAverageFps(), meter.EvalMin(), meter.EvalMin(1)));
        Assert.EndsWith(
            "Max samples: 2. Requested frames: 3",
            Assert.Throws<IndexOutOfRangeException>(() => meter.EvalAverageFps(3)).Message
        );
    }

    [Fact]
    public void Static_objects_keep_their_place_and_are_batched_once()
    {
        var model = new Model(
            new([new(Vector3.Zero, Vector3.Up, Color.White)], [0, 0, 0]),
            [new("Wall", Shader.Scenery)]
        );
        var walls = new Node().Carrying(new StaticObjects(), new MeshRenderer(model), new MeshRenderer(model));
        Scene.Spawn(new Node().Carrying(new StaticBatchingManager()));
        Scene.Spawn(new Node().At(x: 3).With(walls));

        Run(1);

        // The mesh lies at the origin and its parent at x = 3, so a batch centred on 3 has kept
        // the world position. Single also proves that both renderers share one batch.
        AssertNear(new(3, 0, 0), Assert.Single(Scene.FindAll<StaticBatch>()).Bounds.Center);
    }

    [Fact]
    public void Haptics_play_only_while_switched_on()
    {
        GameVariables.IsHapticOn = true;
        VibrationManager.Haptic(HapticType.Success);
        GameVariables.IsHapticOn = false;
        VibrationManager.Haptic(HapticType.Failure);

        Assert.Equal(["haptic Success"], Fake.Calls);
    }

    private void RunAt(int fps, float seconds, Action? eachFrame = null)
    {
        // Steps whole frames only: 10 seconds at 8 make 80 steps of 0.125 seconds.
        for (var frames = Scalar.RoundToInt(seconds * fps); frames > 0; frames--)
        {
            World.Step(1f / fps);
            eachFrame?.Invoke();
        }
    }
}
