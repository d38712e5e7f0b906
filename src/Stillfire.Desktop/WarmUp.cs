namespace Stillfire.Desktop;

/// <summary>Has the game's code compiled on another core ahead of need, so that nothing stalls a frame by being new.</summary>
public static class WarmUp
{
    public static void RunInBackground()
    {
        SolverWarmUp.RunInBackground();
    }
}
