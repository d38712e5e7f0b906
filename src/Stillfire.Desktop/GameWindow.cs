using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop;

/// <summary>The window, and the loop that feeds the current world its input and time and shows its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x0E0C24);

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly InputReader _input;
    private bool _isClosing;
    private bool _isMinimized;
    private bool _hasLostFocus;

    /// <param name="size">Without one it is as large as fits.</param>
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(InputQueue input, (int Width, int Height)? size)
    {
        _window = GlWindow.Open(size);
        _renderer = new(_window.Gl);
        _input = new(_window, input);
    }

    private bool IsInBackground => _isMinimized || _hasLostFocus;

    /// <summary>Runs until the window is closed or the process is asked to end.</summary>
    /// <param name="step">Runs a frame of that many real seconds.</param>
    /// <param name="setPaused">Told when the window goes to the background and when it returns.</param>
    public void Run(Action<float> step, Action<bool> setPaused)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInstead);
        var pacer = new FramePacer();
        while (!_isClosing)
        {
            var seconds = pacer.WaitForFrame(Screen.TargetFrameRate);
            ReadEvents();
            if (IsInBackground)
            {
                setPaused(true);
                WaitInBackground();
                setPaused(IsInBackground);
                pacer = new();
                continue;
            }
            step(seconds);
            _input.FollowTextFocus();
            Show();
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    // Leaving by the loop lets the game save.
    private static void CloseInstead(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void WaitInBackground()
    {
        _input.CancelTouches();
        SDL_Event next;
        while (IsInBackground && !_isClosing && SDL_WaitEvent(&next))
        {
            Handle(next);
            if (
                next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            )
                Show();
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _isMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimized = false;
                break;
            default:
                if (!IsInBackground)
                    _input.Read(e);
                break;
        }
    }

    private void Show()
    {
        if (Scene.IsJustLoaded)
            return;
        var area = Screen.Fit(_window.PixelSize);
        _renderer.Draw((int)area.Width, (int)area.Height).Present((int)area.X, (int)area.Y, Bars);
        _window.Swap();
    }
}
