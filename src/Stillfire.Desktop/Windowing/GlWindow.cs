/*
 * Creates an SDL window together with its OpenGL context, either visible and sized to the desktop
 * or hidden for drawing without a display. Both ways in start SDL's video subsystem first and then
 * share the constructor, which sets the context's attributes, makes window and context, and loads
 * the OpenGL functions. What is missing surfaces as a PlatformException with a sentence for the
 * player and SDL's own error as detail. Dispose takes everything down in the reverse order.
 */
using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>A window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Stillfire";

    private const string NoDisplay = "Stillfire needs a display to open its window, and none was found.";
    private const string NoOpenGl = "Stillfire needs OpenGL 3.3, which this computer's graphics driver does not offer.";
    private const int SmallestHeight = 320;
    private const int SmallestWidth = (int)(SmallestHeight * Screen.Aspect);
    private const int EachRefresh = 1;
    /// <summary>
    /// A negative interval waits for the refresh like 1 does, but swaps at once if the frame has
    /// already missed it.
    /// </summary>
    private const int EachRefreshUnlessLate = -1;

    // Leaves room for the title bar.
    private const float ShareOfDesktop = 0.92f;

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The only kind of core context that macOS has.
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(
                SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
                (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
            );
        // The window's own buffer asks for no depth, so depth-tested drawing needs a framebuffer
        // that brings its own.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // It starts hidden in either case. Open shows it once its minimum size is set, and the
        // offscreen one stays as it is.
        Handle = SDL_CreateWindow(
            Title,
            width,
            height,
            flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        // A failed window and a failed context end in the same message; only the exception's
        // detail tells them apart.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure(NoOpenGl);
        // Looking up functions needs a current context, which creating one has just provided.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>In the units of pointer events.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// Larger than Size on a dense display: at double density a window of 1280 x 720 has 2560 x
    /// 1440 pixels.
    /// </summary>
    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <param name="size">Without one it is as large as fits.</param>
    public static GlWindow Open((int Width, int Height)? size)
    {
        // SDL picks its driver while the subsystem starts, so the hint has to come first.
        Shell.ChooseVideoDriver();

        // Left to itself, SDL falls back on a window that nobody can see.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw Failure(NoDisplay);

        // Both choices ask for the display's bounds, which are known only once the video subsystem
        // runs.
        var (width, height) = size is { } asked ? Fitted(asked) : LargestFit();
        var window = new GlWindow(
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_ShowWindow(window.Handle);
        // The swap interval belongs to the current context, so this can only follow the
        // constructor.
        SwapWithDisplay();
        return window;
    }

    public static GlWindow OpenOffscreen()
    {
        // Elsewhere that driver has no OpenGL, and a hidden window does as well.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        // The size is nominal: Studio has its frames drawn at a width and height of its own and
        // reads them from a texture.
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) ? new(16, 16, 0) : throw Failure(NoOpenGl);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // The OpenGL bindings go before the context, the context before its window, and the
        // subsystem last, as each relies on the next.
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Some systems tear unless asked not to. A late frame had better tear than wait and halve the rate.
    private static void SwapWithDisplay()
    {
        // SDL answers false where the driver cannot do this, and then plain waiting is the
        // fallback.
        if (!SDL_GL_SetSwapInterval(EachRefreshUnlessLate))
            SDL_GL_SetSwapInterval(EachRefresh);
    }

    private static (int Width, int Height) LargestFit()
    {
        // A usable area of 1920 x 1040 leaves 1766.4 x 956.8 for the picture to fit in. The casts
        // drop fractions, so rounding never makes the window larger than the fit.
        var fit = Screen.Fit(UsableArea() * ShareOfDesktop);
        return ((int)fit.Width, (int)fit.Height);
    }

    // A window larger than the display costs memory and time for pixels that nobody sees.
    private static (int Width, int Height) Fitted((int Width, int Height) asked)
    {
        var room = UsableArea();
        // One side too long is enough to replace both: with 1920 x 1040 usable, 1920 x 1080 opens
        // at the largest fit. This test comes first, so a size both too wide and too low is also
        // treated as too large. Exactly the usable area passes.
        if (asked.Width > room.X || asked.Height > room.Y)
            return Refit(asked, $"is larger than the display's {room.X} x {room.Y}", LargestFit());
        if (asked.Width < SmallestWidth || asked.Height < SmallestHeight)
            return Refit(asked, "is below the smallest", (SmallestWidth, SmallestHeight));
        return asked;
    }

    private static (int Width, int Height) Refit(
        (int Width, int Height) asked,
        string why,
        (int Width, int Height) size
    )
    {
        Log.Info($"The window of {asked.Width} x {asked.Height} {why}, so it opens at {size.Width} x {size.Height}.");
        return size;
    }

    private static Vector2 UsableArea()
    {
        SDL_Rect desktop;
        // If the display will not tell its bounds, the game's own screen size stands in for them.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? new(desktop.w, desktop.h) : Screen.Size;
    }

    /// <summary>
    /// SDL keeps just the latest error, so call this right after the failure, before another SDL
    /// call can replace it.
    /// </summary>
    private static PlatformException Failure(string message) => new(message, SDL_GetError());
}
