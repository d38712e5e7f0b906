using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Stillfire.Host.Tests;

/// <summary>One run of the game as a test drives it: act, wait until, assert.</summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> _exceptions = [];

    public TestGame(SessionOptions options) =>
        Session = new(
            options with
            {
                OnLog = (level, text) => (level == LogLevel.Exception ? _exceptions : Lines).Add(text),
                OnEvent = line => Events.Add(JsonNode.Parse(line)!),
                OpenLink = OpenedLinks.Add,
                OnSaveFailure = Notices.Add,
            }
        );

    public GameSession Session { get; }

    /// <summary>What was logged, exceptions apart.</summary>
    public List<string> Lines { get; } = [];

    public List<JsonNode> Events { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What the player was told while the game went on.</summary>
    public List<string> Notices { get; } = [];

    /// <summary>Whether the next step fails the test if an exception has been logged.</summary>
    public bool FailsOnException { get; set; } = true;

    public List<JsonNode> EventsNamed(string name) => Events.FindAll(entry => (string?)entry["event"] == name);

    /// <summary>Steps through the loader, into the first level's lobby.</summary>
    public void Boot() => Until(() => Scene.Name == "Gameplay");

    public void Step(float realSeconds = FrameTime)
    {
        Session.Step(realSeconds);
        AssertNoException();
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = Scalar.RoundToInt(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Steps until the condition holds, and fails the test if that takes more real seconds than allowed. The failure
    /// tells the state of the game, by default the screens that are open, and how the log ends.
    /// </summary>
    public void Until(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        Func<string>? state = null
    )
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > within)
                Assert.Fail(
                    $"Waited {within} s for {what}. {(state ?? ScreenSteps.OpenScreens)()} The log ends:\n"
                        + string.Join('\n', Lines.TakeLast(10))
                );
            Step();
        }
    }

    /// <summary>Presses at a point of the screen for one frame, and lets go in the next.</summary>
    public void Tap(Vector2 position)
    {
        Session.Input.Press(position);
        Step();
        Session.Input.Release(position);
        Step();
    }

    /// <summary>Ends the application as closing its window would.</summary>
    public void Quit()
    {
        Session.Dispose();
        AssertNoException();
    }

    public void Dispose() => Session.Dispose();

    private void AssertNoException()
    {
        if (FailsOnException && _exceptions.Count > 0)
            Assert.Fail(string.Join('\n', _exceptions));
    }
}
