/*
 * Starts this same assembly through the dotnet host with other arguments. Start returns the live
 * process, which its caller must dispose; Run waits for the end and gives the verdict with the
 * non-empty lines.
 */
using System.Diagnostics;

namespace Stillfire.Playtest;

/// <summary>This tool in another process, since a process runs one game.</summary>
internal static class OwnCopy
{
    public static Process Start(params IEnumerable<object> arguments) =>
        Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [typeof(OwnCopy).Assembly.Location, .. arguments.Select(argument => $"{argument}")]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    public static (bool HasPassed, string[] Lines) Run(params IEnumerable<object> arguments)
    {
        using var process = Start(arguments);
        // Read before waiting, since a child that fills the pipe would block and never exit.
        var lines = process.StandardOutput.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode == 0, lines);
    }
}
