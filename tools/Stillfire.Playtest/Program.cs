using System.CommandLine;
using Stillfire.Playtest;

return new RootCommand("Plays, checks and measures Stillfire.") { Gallery.Verb(), TouchProbe.Verb() }
    .Parse(args)
    .Invoke();
