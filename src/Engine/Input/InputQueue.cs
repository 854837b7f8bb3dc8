namespace Marrowleaf.Engine;

/// <summary>
/// Where the host puts input, with positions in surface pixels from the top left. A frame takes the waiting events up to
/// the first press, release or key, so components that poll see each of those in a frame of its own.
/// </summary>
public sealed class InputQueue
{
    private readonly Stage stage;
    private readonly Queue<Entry> entries = new();

    internal InputQueue(Stage stage)
    {
        this.stage = stage;
        Pointer = new Pointer(stage.Root);
    }

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Some events wait for a later frame.</summary>
    public bool HasPending => entries.Count > 0;

    /// <summary>An input field has the focus, so the host should deliver typed and pasted text.</summary>
    public bool WantsText => Focus is not null;

    internal Pointer Pointer { get; }

    internal InputField? Focus
    {
        get => field is { IsRunning: true, Interactable: true } ? field : null;
        set;
    }

    internal Action<Key>? Capture { get; set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal Key? FrameKey { get; private set; }

    public void PointerMove(float x, float y) => entries.Enqueue(new Entry(Kind.Move, new Vector2(x, y)));

    public void PointerDown(float x, float y) => entries.Enqueue(new Entry(Kind.Down, new Vector2(x, y)));

    public void PointerUp(float x, float y) => entries.Enqueue(new Entry(Kind.Up, new Vector2(x, y)));

    /// <summary>Turns the wheel where the pointer is; positive notches scroll toward the top of a list.</summary>
    public void Wheel(float notches) => entries.Enqueue(new Entry(Kind.Wheel, Notches: notches));

    public void KeyDown(Key key) => entries.Enqueue(new Entry(Kind.Key, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public void Type(string text) => entries.Enqueue(new Entry(Kind.Text, Text: text));

    /// <summary>The object whose handlers a press at that surface position would reach now.</summary>
    public Node? TargetAt(float x, float y) => Pointer.TargetAt(stage.Viewport.ToWorld(new Vector2(x, y)));

    internal void Dispatch()
    {
        (WentDown, WentUp, FrameKey) = (false, false, null);
        while (entries.TryDequeue(out var entry))
        {
            Deliver(entry);
            if (entry.Kind is Kind.Down or Kind.Up or Kind.Key)
            {
                break;
            }
        }
    }

    private void Deliver(Entry entry)
    {
        if (entry.Kind is Kind.Move or Kind.Down or Kind.Up)
        {
            Pointer.MoveTo(stage.Viewport.ToWorld(entry.Position));
        }

        switch (entry.Kind)
        {
            // Beside the canvas is no part of the game: a press there, and the release that ends it, reach nothing.
            case Kind.Down when !Pointer.IsHeld && stage.Viewport.Pixels.Contains(entry.Position):
                WentDown = true;
                Pointer.Press();
                break;
            case Kind.Up when Pointer.IsHeld:
                WentUp = true;
                Pointer.Release();
                break;
            case Kind.Wheel:
                Pointer.Nearest<ScrollView>()?.Get<ScrollView>()?.TurnWheel(entry.Notches);
                break;
            case Kind.Key when Capture is not null:
                Log.Guard(Capture, entry.Key);
                break;
            case Kind.Key:
                FrameKey = entry.Key;
                Focus?.Press(entry.Key);
                break;
            case Kind.Text:
                Focus?.Insert(entry.Text);
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}
