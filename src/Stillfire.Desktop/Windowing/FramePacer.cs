using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>Holds frames to a rate. Where the display already does, it never sleeps.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due = SDL_GetTicksNS();

    /// <returns>The real seconds since the previous frame.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();

        // A late frame is not made up for by hurrying the next ones.
        _due = Math.Max(_due + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        SDL_DelayPrecise(_due - now);

        var previous = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (float)(_lastFrame - previous) / Second;
    }
}
