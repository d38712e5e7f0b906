/*
 * Steps a World without scenes from the window's frame callback, and after each step prints the
 * touches that began or ended in it. Touches, Ready and the pause lines go to standard output,
 * while the engine's log goes to standard error, so the two can be read apart.
 */
using System.CommandLine;
using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>Runs the game's window on an empty world, and prints each press, release and pause as the engine gets it.</summary>
internal static class TouchProbe
{
    public static Command Verb()
    {
        var frameRate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        var verb = new Command("touches", "Opens an empty 360x640 window and prints the touches that arrive.")
        {
            frameRate,
        };
        verb.SetAction(line => Run(line.GetValue(frameRate)));
        return verb;
    }

    private static void Run(int frameRate)
    {
        using var world = new World(
            new()
            {
                Seed = 0,
                Log = (_, text) => Console.Error.WriteLine(text),
                UtcNow = () => DateTime.UtcNow,
                Scenes = new Dictionary<string, Template<Node>>(),
            }
        );
        Screen.TargetFrameRate = frameRate;
        using var window = new GameWindow(world.Input, (360, 640));
        window.Run(
            seconds =>
            {
                // The step comes first, so that PrintFrame reads the touches of this frame.
                world.Step(seconds);
                PrintFrame();
            },
            isPaused => Console.WriteLine(isPaused ? "Paused" : "Resumed")
        );
    }

    private static void PrintFrame()
    {
        // The test is for equality, so Ready is printed at one frame and not again.
        if (Clock.Frame == 2)
            Console.WriteLine("Ready");
        foreach (var touch in Touches.Current)
        {
            // A finger held down is in one of these two phases frame after frame, and would flood
            // the output.
            if (touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary))
                Console.WriteLine($"{touch.Phase} {touch.Position.X:0} {touch.Position.Y:0}");
        }
    }
}
