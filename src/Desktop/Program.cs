/*
 * Reads the command line, prepares the data folder and plays the windowed game until it ends. A
 * parsing error is printed with exit code 2 before any folder is touched, while a StartupException
 * or ContentException from the running command gives exit code 1.
 */
using System.CommandLine;
using Marrowclatch.Desktop;
using Marrowclatch.Game;

const int BadArguments = 2;
const int CannotRun = 1;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves and settings",
    HelpName = "DIR",
    DefaultValueFactory = _ => Folders.UsualData,
};
var touch = new Option<bool>("--touch") { Description = "Play by touch, with the mouse acting as a finger" };
var command = new RootCommand("Marrowclatch: ordinary people, household weapons, far too many bugs.") { dataFolder, touch };
command.SetAction(arguments =>
{
    var folder = Folders.Prepare(arguments.GetRequiredValue(dataFolder));
    WindowedGame.Play(new BootOptions(folder, Random.Shared.Next(), arguments.GetValue(touch)));
});

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..]) return Fail($"{error.Message} Try --help.", BadArguments);

try
{
    // The library's own exception handler is off so that the catch below gets its exceptions, and
    // its termination handling is off because WindowedGame answers SIGINT and SIGTERM itself.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception problem) when (problem is StartupException or ContentException)
{
    return Fail(problem.Message, CannotRun);
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine($"marrowclatch: {message}");
    return exitCode;
}
