/*
 * Records the life of a component for tests to compare with an expected order. Each engine
 * callback goes through Note, which first writes the entry and then runs the action that the test
 * has stored in On under the same word.
 */
namespace Stillfire.Engine.Tests;

/// <summary>Writes down its callbacks as "name callback", and lets a test act inside any of them.</summary>
public class Probe(string name, List<string> calls) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsTick() => Note("tick");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnApplicationPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        calls.Add($"{name} {callback}");
        // The entry is written first, so it stays in the list even if the action throws. A word
        // without an action is passed over, and so is a misspelt key.
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
