namespace Marrowleaf.Game;

/// <summary>The classic swipe line: a straight segment between each two selected keys, and a live one to the finger.</summary>
public sealed class lines : Component
{
    /// <summary>The live segment.</summary>
    public required Xline xline;

    /// <summary>The template of a fixed segment.</summary>
    public required Func<sline> sline;

    /// <summary>The free segments.</summary>
    private readonly Queue<sline> bsl = [];

    /// <summary>The shown segments; the one at k joins the selected keys k and k + 1.</summary>
    private readonly List<sline> Nsl = [];

    /// <summary>Follows the selection after a key was added or dropped.</summary>
    public void change()
    {
        var keys = KeyParent.keys;
        xline.setPoint(keys[^1].Rect.Position);
        if (Nsl.Count > keys.Count - 1)
        {
            bsl.Enqueue(Nsl[^1].Hidden());
            Nsl.RemoveAt(Nsl.Count - 1);
        }
        else if (Nsl.Count < keys.Count - 1)
        {
            Nsl.Add(getsline());
            Nsl[^1].setPosition(keys[^2].Rect.Position, keys[^1].Rect.Position);
        }
    }

    public void clear()
    {
        Nsl.ForEach(segment => bsl.Enqueue(segment.Hidden()));
        Nsl.Clear();
        xline.Hidden();
    }

    protected override void OnStarted() => keyBtn.line = this;

    private sline getsline()
    {
        if (!bsl.TryDequeue(out var segment))
        {
            segment = Node.Adopt(sline());
            segment.Node.SendToBack();
        }

        return segment;
    }
}
