/*
 * Turns the command line into one Session and one activity to run on it: a measurement, a tour, a
 * saving report or a conversation over standard input and output. The options are declared first,
 * then parsing invokes Run with the chosen activity and the session's settings. Run owns the data
 * folder and the session around that activity, and its result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Marrowleaf.Desktop;
using Marrowleaf.Playtest;

var defaults = new SessionOptions();
var data = DataOption.Create("The data folder; a new temporary one when left out.");
var seed = Setting("--seed", "The seed of all randomness.", defaults.Seed);
var now = Setting("--now", "The local time at start, such as 2026-03-02T10:00.", defaults.Now);
var locale = Setting("--locale", "The system's language and country.", defaults.Locale);
var server = Setting("--server", "The game's server.", defaults.Server);
var account = Setting("--account", "The cloud save's account; by default the seed decides it.", defaults.Account);
var testMode = Setting("--test-mode", "Turns on the test tools.", defaults.TestMode);
var speed = Setting("--speed", "Reads no commands, but measures the whole game and prints a report.", false);
var tour = Setting(
    "--tour", "Reads no commands, but tours the scenes and popups of the looks and languages for MINUTES, printing the memory.", 0);
var saving = Setting("--saving", "Reads no commands, but reports how long finished levels take to reach the disk.", false);
var flushDelay = Setting(
    "--flush-delay", "With --saving: every flush of the disk first waits MILLISECONDS, as a slow disk's would.", 0);
var size = Setting("--size", "The surface in pixels, such as 540x960.", (defaults.Width, defaults.Height));
size.CustomParser = result =>
{
    // Takes exactly two numbers from 1 to 65535 around a small x: 540x960 passes, while 0x960 and
    // 540x960x2 are errors.
    if (result.Tokens is [var token] && token.Value.Split('x') is [var across, var down]
        && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height) && width > 0 && height > 0)
    {
        return (width, height);
    }
    result.AddError("--size takes WIDTHxHEIGHT.");
    // Never used as a size, since a parse error keeps the action from running.
    return default;
};

var root = new RootCommand("Plays Marrowleaf without a window: one command a line in, one line of JSON out.")
{
    data, seed, now, locale, size, server, account, testMode, speed, tour, saving, flushDelay,
};
root.SetAction(arguments => Run(arguments.GetValue(data), Activity(arguments), new SessionOptions
{
    Seed = arguments.GetValue(seed),
    Now = arguments.GetValue(now),
    Locale = arguments.GetRequiredValue(locale),
    Width = arguments.GetValue(size).Width,
    Height = arguments.GetValue(size).Height,
    Server = arguments.GetRequiredValue(server),
    Account = arguments.GetRequiredValue(account),
    TestMode = arguments.GetValue(testMode),
}, arguments.GetValue(flushDelay)));
// Comes before parsing, so that values are read alike whatever the machine's culture.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return root.Parse(args).Invoke();

static Option<T> Setting<T>(string name, string description, T fallback) =>
    new(name) { Description = description, DefaultValueFactory = _ => fallback };

static int Run(string? dataFolder, Action<Session> play, SessionOptions options, int flushDelay)
{
    if (flushDelay > 0)
    {
        DataFolder.MakeDisk = () => new SlowDisk(TimeSpan.FromMilliseconds(flushDelay));
    }
    // Stays null for a folder the caller named, so that the cleanup below deletes only a folder
    // made here.
    var temporary = dataFolder is null ? Directory.CreateTempSubdirectory("marrowleaf-") : null;
    try
    {
        var session = new Session(dataFolder ?? temporary!.FullName, options);
        // Disposal ends the game and waits for its last save. The session is declared outside the
        // block so that errors logged during that step still count in the exit code.
        using (session)
        {
            play(session);
        }
        return session.Errors.Length == 0 ? 0 : 1;
    }
    catch (FolderInUseException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
    finally
    {
        // Runs after the session is disposed, when the game has finished writing to the folder.
        temporary?.Delete(recursive: true);
    }
}

// The first match wins: speed, then tour, then saving. With --saving, a flush delay of 50 picks
// PrintSlowDisk(50) and 0 picks Print; a delay without --saving still leads to Converse.
Action<Session> Activity(ParseResult arguments) =>
    arguments.GetValue(speed) ? session => new SpeedReport(session, Console.Out).Print()
    : arguments.GetValue(tour) is > 0 and var minutes ? session => new SpeedReport(session, Console.Out).Soak(minutes)
    : arguments.GetValue(saving) && arguments.GetValue(flushDelay) is > 0 and var delay
        ? session => new SavingReport(session, Console.Out).PrintSlowDisk(delay)
    : arguments.GetValue(saving) ? session => new SavingReport(session, Console.Out).Print()
    : Converse;

static void Converse(Session session)
{
    var commands = new Commands(session);
    // A byte order mark would otherwise precede the first line of JSON.
    var utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    using var input = new StreamReader(Console.OpenStandardInput(), utf8);
    // Flushes each reply at once, since a caller may wait for it before sending the next command.
    using var output = new StreamWriter(Console.OpenStandardOutput(), utf8) { AutoFlush = true };
    // The end of input ends the loop, and with it the session. Blank lines get no reply.
    while (input.ReadLine() is { } line)
    {
        if (!string.IsNullOrWhiteSpace(line))
        {
            output.WriteLine(commands.Execute(line));
        }
    }
}
