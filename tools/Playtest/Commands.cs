/*
 * Turns one line of text into an action on the session and one line of JSON. Execute passes the
 * line to Run, which answers the commands that return data and leaves the others to ActionFor and
 * Perform. What Run returns becomes the fields after ok; a failure gives an error field instead.
 * Commands are matched by their number of words as well as by name, and text that may hold blanks
 * is cut from the raw line by Rest.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowleaf.Playtest;

/// <summary>The line protocol: one command in, one JSON object out. docs/testing.md lists the commands.</summary>
public sealed class Commands(Session session)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Kept in a field, so one Monkey serves each monkey command and keeps its state between them.
    /// </summary>
    private readonly Monkey monkey = new(session);

    public string Execute(string line)
    {
        try
        {
            var details = Run(line.TrimStart());
            // Reached only when the command succeeded. It stands inside the try, so a failed save
            // is answered as an error although the command has already taken effect.
            session.Save();
            return Answer(ok: true, details);
        }
        catch (Exception exception)
        {
            // A bad command or path is the caller's mistake. Anything else is a fault and counts against the run.
            if (exception is not (CommandException or IOException or UnauthorizedAccessException))
            {
                Log.Exception(exception);
            }
            return Answer(ok: false, new { Error = exception.Message });
        }
    }

    private static string Answer(bool ok, object? details)
    {
        // Null details become an empty object, so a command without data answers with ok alone.
        // Other details must serialize to an object, since AsObject throws for an array or a plain
        // value.
        var answer = JsonSerializer.SerializeToNode(details, Json)?.AsObject() ?? [];
        answer.Insert(0, "ok", JsonValue.Create(ok));
        return answer.ToJsonString(Json);
    }

    private object? Run(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["get", _, ..] => new { Value = Prefs.Get(Rest(line, 1)) },
        ["state"] => session.State(),
        ["monkey", var moves] => new { Problems = monkey.Run(Parse<int>(moves)) },
        ["bench", var frames] => Benchmark.Run(session, Math.Max(1, Parse<int>(frames))),
        var words => Perform(ActionFor(words, line)),
    };

    /// <summary>
    /// Picks the action without running it, so numbers are parsed only when Perform calls it. The
    /// word count chooses the form: "tap Stay" goes by name, "tap 10 20" by point, and a name of
    /// two words would be refused as a bad number.
    /// </summary>
    private Action ActionFor(string[] words, string line) => words switch
    {
        ["set", "int", var key, var value] => () => Prefs.SetInt(key, Parse<int>(value)),
        ["set", "float", var key, var value] => () => Prefs.SetFloat(key, Parse<float>(value)),
        ["set", "string", var key, ..] => () => Prefs.SetString(key, Rest(line, 3)),
        ["delete", _, ..] => () => Prefs.Delete(Rest(line, 1)),
        ["boot"] => session.Boot,
        ["start"] => session.StartAndArrive,
        ["wait", var seconds] => () => session.Wait(Parse<double>(seconds)),
        ["tap", var name] => () => session.Tap(name),
        ["tap", var x, var y] => () => session.Tap(Point(x, y)),
        ["swipe", var word] => () => Swipe(word),
        ["hold", var word] => () => session.Hold(word),
        ["release"] => session.Release,
        ["board"] => new Player(session).ReachBoard,
        ["drag", var x1, var y1, var x2, var y2] => () => session.Drag(Point(x1, y1), Point(x2, y2)),
        ["type", ..] => () => session.Type(Rest(line, 1)),
        ["back"] => () => session.Press(Key.Back),
        ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => session.Press(key),
        ["background"] => () => session.SetPaused(true),
        ["foreground"] => () => session.SetPaused(false),
        ["clock", var time] => () => session.Now = Parse<DateTime>(time),
        ["open", var template] => () => session.Open(template),
        ["shot", _, ..] => () => session.Shot(Rest(line, 1)),
        ["sheets", _, ..] => () => ContactSheets.Write(Rest(line, 1)),
        ["play", var levels] => () => Play(Parse<int>(levels)),
        _ => throw new CommandException($"Not a command: {line}"),
    };

    private void Swipe(string word)
    {
        // The board takes a swipe only once its letter keys stand on their places, so they are
        // given time first.
        session.LetKeysArrive();
        session.Swipe(word);
    }

    private void Play(int levels)
    {
        new Player(session).Play(levels);
        session.LetKeysArrive();
    }

    private static object? Perform(Action action)
    {
        action();
        return null;
    }

    /// <summary>The line after its first few words, with its own blanks kept.</summary>
    private static string Rest(string line, int words) =>
        line.Split(' ', words + 1, StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(words) ?? "";

    private static Vector2 Point(string x, string y) => new(Parse<float>(x), Parse<float>(y));

    /// <summary>
    /// The invariant culture makes 0.5 mean the same on each machine. Text that does not parse
    /// raises a CommandException, which Execute answers without logging.
    /// </summary>
    private static T Parse<T>(string text) where T : IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new CommandException($"\"{text}\" is not a valid {typeof(T).Name}.");
}
