namespace Stillfire.Engine;

/// <summary>
/// The running engine, stepped by its host. Its services (<see cref="Clock"/>, <see cref="Scene"/> and the others) are
/// static, so a process has one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    public World(WorldOptions options)
    {
        Log.Begin(options.Log);
        Prefs.Begin(options.Preferences);
        Chance.Begin(options.Seed);
        Clock.Begin(options.UtcNow);
        Routine.Begin();
        Tween.Begin();
        AnimationPlayer.Begin();
        Component.Begin();
        Simulation.Begin();
        Scene.Begin(options.Scenes);
        Touches.Begin(Input);
        Pointers.Begin();
        Atmosphere.Begin();
        Screen.Quality = Quality.High;
        Camera.Running.Clear();
        Renderer.Running.Clear();
        Mixer.Begin();
    }

    /// <summary>Takes the player's input, which the next frame reads.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Whether the application is in the background. No time passes then.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mixer.IsPaused = value;
            Scene.AnnouncePause(value);
        }
    }

    /// <summary>Whether everything stands still behind a modal card: no clock moves, and only the UI hears input.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        if (IsPaused)
            return;
        if (!IsHeld)
            Clock.Advance(realSeconds);
        Touches.NextFrame();
        Pointers.Route(realSeconds);
        if (IsHeld)
            return;

        while (Clock.TakeTick())
            Tick();
        Body.ShowAll();

        Component.UpdateAll();
        Routine.ResumeAll();
        Tween.UpdateAll();
        AnimationPlayer.AdvanceAll();
        Component.LateUpdateAll();
        // Again, since a parent that moved this frame took its dynamic children along.
        Body.ShowAll();

        Scene.RemoveDestroyed();
        if (!Scene.SwapIfPending())
            return;
        Mixer.DropMissed();
        Simulation.DropEmptySolver();
    }

    /// <summary>Ends the application: everything is destroyed, the nodes that outlive scenes last.</summary>
    public void Dispose() => Scene.End();

    private static void Tick()
    {
        Component.TickAll();
        Tween.TickAll();
        Simulation.Tick();
    }
}
