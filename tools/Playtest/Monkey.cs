/*
 * Drives a Session with weighted random moves and gathers the broken content found after each. Run
 * draws a move, lets it act through the session, runs a few more frames and then checks the
 * screen. Moves, points and pauses are drawn from one shared Random, so adding or reordering a
 * draw changes the whole run that a seed gives. Taps, swipes and strokes pass IsHarmless before
 * they reach the session.
 */
namespace Marrowleaf.Playtest;

/// <summary>Random input of every kind, repeatable from the session's seed. It never confirms quitting.</summary>
public sealed class Monkey(Session session)
{
    private const int MostFramesBetweenInputs = 20;
    private const int LongestWaitSeconds = 4;
    private const int MinutesInADay = 24 * 60;

    private static readonly string[] Typings = ["a", "GIFT", "12", " ", "ö&=?", "ことば"];

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: 18 means about 18 moves in 100 try
    /// an answer.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Act)[] Moves =
    [
        (36, monkey => monkey.TapButton()),
        (10, monkey => monkey.Stroke([monkey.AnyPoint()])),
        (18, monkey => monkey.SwipeAnswer()),
        (10, monkey => monkey.SwipeAnyKeys()),
        (7, monkey => monkey.Stroke([monkey.AnyPoint(), monkey.AnyPoint(), monkey.AnyPoint()])),
        (7, monkey => monkey.Session.Press(Key.Back)),
        (7, monkey => monkey.Session.Wait(monkey.random.NextDouble() * LongestWaitSeconds)),
        (2, monkey => monkey.Session.Type(monkey.Pick(Typings))),
        (2, monkey => monkey.VisitBackground()),
        (1, monkey => monkey.JumpClock()),
    ];

    /// <summary>
    /// Holds each act as often as its weight, so that one even draw suffices. It must stay below
    /// Moves, since static fields are initialized in textual order.
    /// </summary>
    private static readonly Action<Monkey>[] WeightedMoves =
        [.. Moves.SelectMany(move => Enumerable.Repeat(move.Act, move.Weight))];

    private readonly Random random = new(session.Options.Seed);

    private Session Session => session;

    /// <summary>Makes that many moves, and returns the broken content that came into view on the way.</summary>
    public string[] Run(int moves)
    {
        var problems = new HashSet<string>();
        // The session refuses input while the game is in the background.
        session.SetPaused(false);
        for (var move = 0; move < moves; move++)
        {
            Pick(WeightedMoves)(this);
            session.RunFrames(random.Next(MostFramesBetweenInputs));
            problems.UnionWith(session.BrokenContent());
        }
        return [.. problems];
    }

    private void TapButton()
    {
        if (Inspector.Buttons(session.Stage) is { Length: > 0 } buttons)
        {
            var button = Pick(buttons);
            Stroke([new Vector2(button.X, button.Y)]);
        }
    }

    private void SwipeAnswer()
    {
        if (GameView.Answers() is not { Length: > 0 } answers || !session.CanSpell(Pick(answers).Word, out var path))
        {
            TapButton();
        }
        else
        {
            Swipe(path);
        }
    }

    private void SwipeAnyKeys()
    {
        var keys = session.Keys();
        if (keys.Length > 0)
        {
            random.Shuffle(keys);
            // With 5 keys, Next(1, 6) takes 1 to 5 of them, so the path is never empty.
            Swipe(keys[..random.Next(1, keys.Length + 1)]);
        }
    }

    private void Swipe(LetterKey[] path)
    {
        if (IsHarmless(new Vector2(path[0].X, path[0].Y)))
        {
            session.Swipe(path);
        }
    }

    private void Stroke(Vector2[] points)
    {
        // Checks the first point alone, because the pointer goes down there and merely moves
        // through the rest.
        if (IsHarmless(points[0]))
        {
            session.Stroke(points);
        }
    }

    private void VisitBackground()
    {
        session.SetPaused(true);
        // Set between pausing and resuming, so that the game comes back to find 0 to 119 minutes
        // gone.
        session.Now = session.Now.AddMinutes(random.Next(MinutesInADay / 12));
        session.SetPaused(false);
    }

    // Mostly forward and by up to a week, but a player may also set the clock back.
    private void JumpClock() => session.Now = session.Now.AddMinutes(random.Next(-MinutesInADay, 7 * MinutesInADay));

    private bool IsHarmless(Vector2 press) =>
        session.Stage.Input.TargetAt(press.X, press.Y) is not { } target || !GameView.Quits(target);

    private Vector2 AnyPoint() => new(random.Next(session.Options.Width), random.Next(session.Options.Height));

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
