namespace Marrowleaf.Playtest;

/// <summary>Finishes levels as a player would, through guides and popups, with nothing but taps and swipes.</summary>
public sealed class Player(Session session)
{
    /// <summary>How long it tries to find the next word, or to leave a finished level, before it counts as stuck.</summary>
    private const double PatienceSeconds = 90;

    private const double GlanceSeconds = 0.25;

    /// <summary>How long a popup gets to show its way on before the back key and then its other buttons are tried.</summary>
    private const double ReadingSeconds = 3;

    /// <summary>The buttons that lead toward the next level, best first. The last two claim a reward that bars the way.</summary>
    private static readonly string[] WaysOn = ["next", "play", "getCoin", "Buttonclick:7"];

    /// <summary>What the buttons of the chapter and level lists are called, before their number.</summary>
    private static readonly string[] ListEntries = ["selectPage", "guanbtn", "ToGame"];

    private string popupsSeen = "";
    private double popupsSeenAt;
    private int attempts;

    /// <summary>Plays that many levels, and goes on from the last of them to whatever follows its popup.</summary>
    public void Play(int levels)
    {
        for (var level = 0; level < levels; level++)
        {
            LeaveFinishedLevel();
            while (!GameView.IsLevelWon())
            {
                var word = GameView.UnfoundAnswer();
                Until(() => GameView.IsLevelWon() || GameView.UnfoundAnswer() != word, $"find {word ?? "a board"}");
            }
        }

        LeaveFinishedLevel();
    }

    /// <summary>Goes from wherever it is to a board that takes swipes, closing the popups on the way.</summary>
    public void ReachBoard() => Until(GameView.TakesSwipes, "reach a board");

    private void LeaveFinishedLevel() => Until(() => !GameView.IsLevelWon(), "leave the finished level");

    private void Until(Func<bool> done, string aim)
    {
        var deadline = Time.Now + PatienceSeconds;
        while (!done())
        {
            if (Time.Now > deadline)
            {
                throw new CommandException($"Stuck trying to {aim}. {session.Whereabouts()}");
            }

            if (GameView.TakesSwipes() && GameView.UnfoundAnswer() is { } word)
            {
                session.Swipe(word);
                continue;
            }

            session.Wait(GlanceSeconds);
            if (!done())
            {
                PressOn();
            }
        }
    }

    private void PressOn()
    {
        var popups = string.Join(' ', GameView.Popups());
        if (popups != popupsSeen)
        {
            (popupsSeen, popupsSeenAt, attempts) = (popups, Time.Now, 0);
        }

        var buttons = Inspector.Buttons(session.Stage).Select(button => button.Name).ToArray();
        var listEntry = buttons.LastOrDefault(button => ListEntries.Contains(button.Split(':')[0]));
        if ((WaysOn.Intersect(buttons).FirstOrDefault() ?? listEntry) is { } wayOn)
        {
            session.Tap(wayOn);
        }
        else if (popups != "" && !GameView.TakesSwipes() && Time.Now > popupsSeenAt + ReadingSeconds)
        {
            Dismiss(buttons);
        }
        else if (popups == "" && GameView.AsksForSwipeLeft())
        {
            var middle = session.Stage.Viewport.ToSurface(session.Stage.Root.Rect.Center);
            session.Drag(middle, middle with { X = middle.X / 2 });
        }
        else if (popups == "" && GameView.ShowsCalendar() && buttons.Contains("backbtn"))
        {
            // Today's stages are all won, or another month is on show.
            session.Tap("backbtn");
        }
    }

    private void Dismiss(string[] buttons)
    {
        popupsSeenAt = Time.Now;
        var choice = attempts++ % (buttons.Length + 1);
        if (choice == 0)
        {
            session.Press(Key.Back);
        }
        else
        {
            session.Tap(buttons[^choice]);
        }
    }
}
