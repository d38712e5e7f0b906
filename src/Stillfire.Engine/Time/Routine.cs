/*
 * Runs an iterator's steps across frames: Start runs up to the first yield at once, then ResumeAll
 * continues each rostered routine whose latest Wait is over.
 */
namespace Stillfire.Engine.Time;

/// <summary>Steps that wait between them. A routine ends when its host is destroyed or its node is switched off.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;

    internal Routine(Component host, IEnumerable<Wait> steps) => (_host, _steps) = (host, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        // A step may stop its own routine and then run out, which brings a second call here.
        if (!IsRunning)
            return;
        IsRunning = false;
        Running.Remove(this);
        _host.Forget(this);
    }

    internal static void Begin() => Running.Clear();

    internal static void ResumeAll() =>
        Running.ForEach(static routine =>
        {
            if (routine._steps.Current.IsOver)
                routine.Resume();
        });

    internal void Start()
    {
        IsRunning = true;
        // Joins before the first step runs, so that a routine ending within that step is taken off
        // the roster again.
        Running.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }
}
