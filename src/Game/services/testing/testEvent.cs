namespace Marrowleaf.Game;

/// <summary>The test mode's event log, and the component that shows it on a screen.</summary>
public sealed class testEvent : Component
{
    private static readonly List<string> strlist = [];

    /// <summary>The video sources write to the log from their own threads.</summary>
    private static readonly Lock Gate = new();

    /// <summary>How many of the lines the panel has been given.</summary>
    private int shown;

    /// <summary>The one that started last, or null.</summary>
    public static testEvent? single { get => field.IfAlive(); private set; }

    /// <summary>Every line of this run since the log was last cleared.</summary>
    public static string[] Lines
    {
        get
        {
            lock (Gate)
            {
                return [.. strlist];
            }
        }
    }

    /// <summary>The template of the panel.</summary>
    public required Func<cheshiEvent> prb { get; init; }

    /// <summary>The panel; null outside test mode.</summary>
    public cheshiEvent? cs { get; private set; }

    /// <summary>Adds a line to the log, in test mode only. Any thread may call it; the panel follows within a frame.</summary>
    public static void Gaevent(string str)
    {
        if (!ShareClass.TestMode)
        {
            return;
        }

        lock (Gate)
        {
            strlist.Add(str);
        }
    }

    public static void Clear()
    {
        lock (Gate)
        {
            strlist.Clear();
            single?.shown = 0;
        }
    }

    protected override void OnStarted()
    {
        Enabled = ShareClass.TestMode;
        if (Enabled)
        {
            cs = Node.Adopt(prb().At(0, 0));
            single = this;
        }
    }

    protected override void OnUpdate()
    {
        lock (Gate)
        {
            if (shown < strlist.Count)
            {
                cs!.setStr(string.Join('\n', strlist.Skip(shown)));
                shown = strlist.Count;
            }
        }
    }
}
