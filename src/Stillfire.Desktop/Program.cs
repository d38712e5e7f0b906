/*
 * Turns the command line into SessionOptions and a window size for Launcher.Run, whose result
 * becomes the process's exit code. The action runs only if parsing succeeds; an error added by
 * ParseSize makes Invoke report it instead.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Stillfire.Desktop;

const int LongestSide = 8192;

var saveDirectory = new Option<string>("--save-dir")
{
    HelpName = "DIR",
    Description = "The folder of the save and the log.",
    DefaultValueFactory = _ => SessionOptions.DefaultSaveDirectory,
};
var config = new Option<string>("--config")
{
    HelpName = "FILE",
    Description = "JSON to lay over the shipped configuration.",
};
var size = new Option<(int, int)?>("--size")
{
    HelpName = "540x960",
    Description = "The window's size; without it, as large as fits.",
    CustomParser = ParseSize,
};
var debugPanels = new Option<bool>("--debug-panels") { Description = "Show the debug panels." };

var command = new RootCommand("Stillfire: run, slow time, tap.") { saveDirectory, config, size, debugPanels };
command.SetAction(line =>
    Launcher.Run(
        new()
        {
            SaveDirectory = line.GetValue(saveDirectory),
            ConfigFile = line.GetValue(config),
            ShowsDebugPanels = line.GetValue(debugPanels),
            OpenLink = Shell.OpenLink,
            OnSaveFailure = Shell.ShowWarning,
        },
        line.GetValue(size)
    )
);
return command.Parse(args).Invoke();

// Needs one token with exactly one lower-case x: "540x960" gives (540, 960), while "540X960" and
// "540x960x2" are refused. The null returned here comes with an error, unlike the null of an
// absent option.
static (int, int)? ParseSize(ArgumentResult argument)
{
    if (
        argument.Tokens is [var token]
        && token.Value.Split('x') is [var x, var y]
        && IsSide(x, out var width)
        && IsSide(y, out var height)
    )
        return (width, height);
    argument.AddError($"--size takes a width and a height from 1 to {LongestSide}, such as 540x960.");
    return null;
}

// Text that is no number or overflows an int fails in TryParse; 0 and 8193 parse but fail the
// range.
static bool IsSide(string text, out int length) =>
    int.TryParse(text, CultureInfo.InvariantCulture, out length) && length is > 0 and <= LongestSide;
