namespace Marrowleaf.Playtest;

// The player's hand. Everything goes in as pointer and key events, and returns once the game has seen the last of them.
public sealed partial class Session
{
    private const int DragSteps = 12;

    // One frame for the event to arrive, and one for a scene load that it asked for.
    private const int FramesPerEvent = 2;

    private InputQueue Input => Stage.IsPaused ? throw new CommandException("The game is in the background.") : Stage.Input;

    public void Tap(Vector2 position) => Stroke([position]);

    public void Tap(string name)
    {
        var button = Array.Find(Inspector.Buttons(Stage), button => button.Name == name)
            ?? throw new CommandException($"No press would reach a button \"{name}\". {Whereabouts()}");
        var target = Stage.Input.TargetAt(button.X, button.Y)!;
        Hold([new Vector2(button.X, button.Y)]);

        // A button that is still popping or sliding in moves on under the finger, which follows it.
        if (Stage.Input.TargetAt(button.X, button.Y) != target && Inspector.Reach(Stage, target) is { } moved)
        {
            Input.PointerUp(moved.X, moved.Y);
            RunFrames(FramesPerEvent);
        }
        else
        {
            Release();
        }
    }

    public void Drag(Vector2 from, Vector2 to) =>
        Stroke([.. Enumerable.Range(0, DragSteps + 1).Select(step => Vector2.Lerp(from, to, (float)step / DragSteps))]);

    /// <summary>The letter keys of the board; none elsewhere.</summary>
    public LetterKey[] Keys() => started ? [.. GameView.Keys().Select(key => Locate(key.Letter, key.Node))] : [];

    public bool CanSpell(string word, out LetterKey[] path)
    {
        path = Spell(word, Keys()) ?? [];
        return path.Length > 0;
    }

    public void Swipe(string word)
    {
        Hold(word);
        Release();
    }

    /// <summary>Swipes a word and keeps the pointer down on its last key, until <see cref="Release"/>.</summary>
    public void Hold(string word)
    {
        if (!CanSpell(word, out var path))
        {
            throw new CommandException($"The keys [{string.Join(", ", Keys().Select(key => key.Letter))}] cannot spell {word}.");
        }
        Hold(Through(path));
    }

    public void Swipe(IReadOnlyList<LetterKey> path) => Stroke(Through(path));

    public void Type(string text)
    {
        Input.Type(text);
        RunFrames();
    }

    public void Press(Key key)
    {
        Input.KeyDown(key);
        RunFrames(FramesPerEvent);
    }

    /// <summary>Presses at the first point, moves through the others a frame at a time, and releases.</summary>
    public void Stroke(IReadOnlyList<Vector2> points)
    {
        Hold(points);
        Release();
    }

    public void Release()
    {
        var position = Stage.Viewport.ToSurface(Engine.Input.PointerPosition);
        Input.PointerUp(position.X, position.Y);
        RunFrames(FramesPerEvent);
    }

    private void Hold(IReadOnlyList<Vector2> points)
    {
        Input.PointerDown(points[0].X, points[0].Y);
        RunFrames();
        foreach (var point in points)
        {
            Input.PointerMove(point.X, point.Y);
            RunFrames();
        }
    }

    // By way of the ring's centre, since the straight line between two keys may graze the key that lies between them.
    private Vector2[] Through(IReadOnlyList<LetterKey> path)
    {
        var keys = Keys();
        var centre = new Vector2((float)keys.Average(key => key.X), (float)keys.Average(key => key.Y));
        return [.. path.SelectMany(key => new[] { centre, new Vector2(key.X, key.Y) }).Skip(1)];
    }

    /// <summary>The keys that spell a text in order, each used once, or null. A key may carry several characters.</summary>
    private static LetterKey[]? Spell(string text, LetterKey[] keys)
    {
        var candidates = keys.Where(key => key.Letter != "" && text.StartsWith(key.Letter, StringComparison.OrdinalIgnoreCase));
        foreach (var key in candidates)
        {
            var rest = text[key.Letter.Length..];
            if ((rest == "" ? [] : Spell(rest, [.. keys.Where(other => !ReferenceEquals(other, key))])) is { } tail)
            {
                return [key, .. tail];
            }
        }
        return null;
    }

    private LetterKey Locate(string letter, Node key)
    {
        var position = Vector2.Round(Stage.Viewport.ToSurface(key.WorldBounds.Center));
        return new LetterKey(letter, (int)position.X, (int)position.Y);
    }
}
