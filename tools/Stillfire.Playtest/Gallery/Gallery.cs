/*
 * Provides the "gallery" command, which renders the sheets of all the sheet classes into a folder.
 * Run starts a test bench, collects the sheets, keeps those that --only selects, and captures and
 * saves them one by one. The exit code is 1 if the bench has gathered any errors by then, even
 * though the files have been written.
 */
using System.CommandLine;
using Stillfire.Desktop;

namespace Stillfire.Playtest;

/// <summary>Draws the game's content on contact sheets, to be judged by eye.</summary>
internal static class Gallery
{
    private static IEnumerable<ContactSheet> Sheets() =>
        [
            .. ClipSheets.All(),
            .. ChunkSheets.All(),
            .. PropSheets.All(),
            .. OutfitSheets.All(),
            .. GunSheets.All(),
            .. CastSheets.All(),
        ];

    public static Command Verb()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the sheets whose names start so.",
            DefaultValueFactory = _ => "",
        };
        var verb = new Command("gallery", "Draws contact sheets of the game's content.") { folder, only };
        verb.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(only)));
        return verb;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // Some chunks read the configuration and the level's balance as they are built.
        using var bench = new TestBench(levelNumber: 1, seed: 0, configFile: null);
        // The list fixes the sheets once, for both the count and the loop. The default prefix is
        // empty, which every name starts with, so without --only all are kept.
        var sheets = Sheets().Where(sheet => sheet.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (sheets.Count == 0)
            Log.Error($"No sheet's name starts with \"{only}\".");

        using var studio = Studio.Open(540, 960);
        folder.Create();
        foreach (var sheet in sheets)
        {
            var path = Path.Combine(folder.FullName, sheet.Name + ".png");
            sheet.Save(path, studio.Capture);
            Console.WriteLine(path);
        }
        // Asked for after the last capture, so that errors logged while drawing count too.
        var errors = bench.TakeErrors();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors.Length > 0 ? 1 : 0;
    }
}
