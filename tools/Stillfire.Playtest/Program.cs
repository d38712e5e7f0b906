/*
 * Runs the verb named on the command line; the library's own exception handler is off, so a
 * GameFailedException reaches the catch and exits with 1.
 */
using System.CommandLine;
using Stillfire.Host;
using Stillfire.Playtest;

var verbs = new RootCommand("Plays, checks and measures Stillfire.")
{
    PlayVerb.Verb(),
    CheckVerb.Verb(),
    SoakVerb.Verb(),
    Gallery.Verb(),
    BenchVerb.Verb(),
    TouchProbe.Verb(),
};
try
{
    return verbs.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (GameFailedException failure)
{
    Console.Error.WriteLine($"{failure.Message}\n{failure.InnerException?.StackTrace}");
    return 1;
}
