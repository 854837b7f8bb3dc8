namespace Marrowleaf.Engine;

/// <summary>The debug log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<string> Output { get; set; } = Console.Error.WriteLine;

    /// <summary>
    /// Where warnings, errors and exceptions go as well as to <see cref="Output"/>: a host that writes its log to a file
    /// points this at the terminal, so that the terminal shows only what went wrong.
    /// </summary>
    public static Action<string>? Alerts { get; set; }

    /// <summary>Raised for every exception that escaped a hook or a callback.</summary>
    public static event Action<Exception>? ExceptionLogged;

    public static void Info(string message) => Output(message);

    /// <summary>Something went wrong that the program expected and has dealt with.</summary>
    public static void Error(string message) => Alert("error: " + message);

    /// <summary>Something that works less well than it could, for a reason outside the program.</summary>
    public static void Warning(string message) => Alert("warning: " + message);

    /// <summary>A fault in the program. Play goes on, but Playtest and the tests fail.</summary>
    public static void Exception(Exception exception)
    {
        Alert("exception: " + exception);
        ExceptionLogged?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is logged and does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Alert(string line)
    {
        Output(line);
        Alerts?.Invoke(line);
    }
}
