namespace Stillfire.Engine.Tests;

/// <summary>Gives each test a fresh world. An exception that the engine logged, and the test did not take, fails it.</summary>
/// <remarks>There is one world to a process, so these tests take turns. Whole-game tests each have their own.</remarks>
[Collection(nameof(WorldTest))]
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1 / 64f;

    private readonly List<string> _exceptions = [];

    protected WorldTest() =>
        World = new(
            new()
            {
                Seed = 1,
                Log = (level, text) => (level == LogLevel.Exception ? _exceptions : Lines).Add(text),
                UtcNow = () => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddSeconds(Clock.RealTime),
                Preferences = Preferences,
                Scenes = Scenes,
            }
        );

    protected World World { get; }
    protected Dictionary<string, Template<Node>> Scenes { get; } = [];
    protected MemoryPreferences Preferences { get; } = new();
    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_exceptions.Count == 0, string.Join('\n', _exceptions));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Step() => World.Step(FrameTime);

    /// <summary>Steps through that much real time.</summary>
    protected void Run(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    protected string TakeLoggedException()
    {
        var only = Assert.Single(_exceptions);
        _exceptions.Clear();
        return only;
    }
}
