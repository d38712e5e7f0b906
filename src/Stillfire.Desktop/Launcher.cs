namespace Stillfire.Desktop;

/// <summary>Runs the game in a window, and tells the player in plain words when it cannot.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    /// <returns>The process's exit code.</returns>
    public static int Run(SessionOptions options, (int Width, int Height)? size)
    {
        WarmUp.RunInBackground();
        try
        {
            // The session comes first, so that its log can say why a window did not open.
            using var session = new GameSession(options);
            return Play(session, size);
        }
        catch (GameFailedException failure)
        {
            return Fail(failure.Message);
        }
    }

    private static int Play(GameSession session, (int Width, int Height)? size)
    {
        try
        {
            using var window = new GameWindow(session.Input, size);
            using var speaker = Speaker.Open();
            window.Run(session.Step, isPaused => session.IsPaused = isPaused);
            return 0;
        }
        catch (PlatformException lack)
        {
            Log.Error($"{lack.Message} ({lack.Detail})");

            // Only on Windows does the console close with the game.
            return Fail(lack.Message, showsBox: OperatingSystem.IsWindows());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            var what =
                exception is GameFailedException ? exception.Message : "Stillfire ran into a fault and has to close.";
            return Fail($"{what}\nThe details are in \"{session.LogPath}\".");
        }
    }

    private static int Fail(string message, bool showsBox = true)
    {
        Console.Error.WriteLine(message);
        if (showsBox)
            Shell.ShowError(message);
        return Failed;
    }
}
