/*
 * Reads the command line and starts the game with it. The options are declared first, then
 * gathered into one command whose action hands their values to the game host. Parsing runs
 * nothing; the action waits for the final Invoke, which is reached only without errors.
 */
using System.CommandLine;
using Hearthline.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saves and logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Machine.DefaultDataFolder,
};
var development = new Option<bool>("--dev") { Description = "Use the development build settings." };

// Lets a test that kills the game aim at a file being written, which otherwise takes too short a time to hit.
var writePause = new Option<double>("--pause-writes")
{
    Description = "Stop every file write halfway for this many seconds.",
    Hidden = true,
};
var command = new Command(
    "Hearthline",
    "An idle-arcade restaurant game. Walk with WASD, the arrow keys or a mouse drag; Escape closes a panel."
)
{
    data,
    development,
    writePause,
    new System.CommandLine.Help.HelpOption(),
    new VersionOption(),
};
// Without --pause-writes the value is 0, which gives a pause of zero length.
command.SetAction(arguments =>
    GameHost.Run(
        arguments.GetRequiredValue(data),
        arguments.GetValue(development),
        TimeSpan.FromSeconds(arguments.GetValue(writePause))
    )
);

ParseResult parsed = command.Parse(args);
// Only the first error is printed.
if (parsed.Errors is [var error, ..])
{
    const int WrongUsage = 2;
    Console.Error.WriteLine($"{error.Message} Try --help.");
    return WrongUsage;
}
return parsed.Invoke();
