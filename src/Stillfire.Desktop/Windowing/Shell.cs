using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>What the game asks of the desktop around its window.</summary>
internal static unsafe class Shell
{
    private const int BoxColumns = 80;
    private const int BoxLines = 16;

    public static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link \"{link}\" could not be opened: {SDL_GetError()}");
    }

    /// <summary>Waits until the player has read it. Without a display it does nothing.</summary>
    public static void ShowError(string message) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);

    /// <inheritdoc cref="ShowError"/>
    public static void ShowWarning(string message) => Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, message);

    /// <summary>Wayland's library prints an error of its own when it is tried where there is no runtime folder.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
    }

    private static void Show(SDL_MessageBoxFlags kind, string message)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(kind, GlWindow.Title, FitToBox(message), null);
    }

    // The box does not wrap, and a message that quotes a whole configuration would push its button off the screen.
    private static string FitToBox(string message)
    {
        var lines = Regex
            .Matches(message, $@"\S.{{0,{BoxColumns - 1}}}(?=\s|$)|\S{{{BoxColumns}}}")
            .Select(line => line.Value)
            .ToArray();
        return string.Join(
            '\n',
            lines.Length <= BoxLines ? lines : [.. lines[..(BoxLines / 2)], "...", .. lines[^(BoxLines / 2)..]]
        );
    }
}
