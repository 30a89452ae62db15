/*
 * Turns each verb into a subcommand and runs whichever one the arguments name.
 */
using System.CommandLine;
using Hearthline.Playtest;

Verb[] verbs =
[
    new PlayVerb(),
    new MonkeyVerb(),
    new ContentVerb(),
    new GalleryVerb(),
    new BenchVerb(),
    new KillVerb(),
];

var root = new RootCommand("Drives the real game, with its shipped content and release settings.");
foreach (Verb verb in verbs)
    root.Subcommands.Add(verb.ToCommand());
// Invoke's result becomes the process exit code.
return root.Parse(args).Invoke();
