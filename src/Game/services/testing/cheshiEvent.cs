namespace Marrowleaf.Game;

/// <summary>The panel of the test mode's log, which folds away to a single button.</summary>
public sealed class cheshiEvent : Component
{
    /// <summary>Laying out a whole run's log at every new line would slow the game that is being tested.</summary>
    private const int MostLinesShown = 200;

    /// <summary>The panel is unfolded.</summary>
    private bool zhankf;

    /// <summary>The part that folds away.</summary>
    public Node panl { get; set; } = null!;

    /// <summary>The log's text.</summary>
    public required Text content { get; init; }

    /// <summary>The label of the button that folds and unfolds.</summary>
    public required Text zk { get; init; }

    /// <summary>The newest lines, as many as are shown.</summary>
    private readonly Queue<string> lines = new();

    /// <summary>How many lines the panel has been given since it was last emptied.</summary>
    private int received;

    /// <summary>Adds lines at the end. Past the lines that it shows, the panel says how many it leaves out.</summary>
    public void setStr(string str)
    {
        foreach (var line in str.Split('\n'))
        {
            lines.Enqueue(line);
            received++;
            if (lines.Count > MostLinesShown)
            {
                lines.Dequeue();
            }
        }

        var heading = received > lines.Count ? $"(the last {lines.Count} of {received} lines)\n" : "";
        content.Value = heading + string.Join('\n', lines);
    }

    /// <summary>Empties the log, and shows the level-skip counter in its place.</summary>
    public void clear()
    {
        lines.Clear();
        received = 0;
        setStr($"slipping num:{Prefs.GetInt(Skiplevel.CounterKey)}");
        testEvent.Clear();
    }

    /// <summary>Folds or unfolds the panel.</summary>
    public void zhank() => Unfold(!zhankf);

    protected override void OnStarted()
    {
        Unfold(false);
        Node.Active = ShareClass.TestMode;
    }

    private void Unfold(bool unfolded)
    {
        zhankf = unfolded;
        panl.Active = unfolded;
        zk.Value = unfolded ? "关闭" : "展开";
    }
}
