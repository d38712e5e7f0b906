using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>What the game asks of the desktop around its window.</summary>
internal static unsafe class Shell
{
    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link \"{link}\" could not be opened: {SDL_GetError()}");
    }

    /// <summary>Waits until the player has read it. Without a display it does nothing.</summary>
    public static void ShowError(string message)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, message, null);
    }

    /// <summary>Wayland's library prints an error of its own when it is tried where there is no runtime folder.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }
}
