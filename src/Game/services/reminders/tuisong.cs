namespace Marrowleaf.Game;

/// <summary>Schedules the reminders when the player leaves.</summary>
public sealed class tuisong : Component
{
    /// <summary>The current level's first unsolved word, or null.</summary>
    public static string? tui_word { get; set; }

    /// <summary>Schedules a notification.</summary>
    public static void notice(int id, TimeSpan dt, string value)
    {
    }

    /// <summary>Schedules a floating reminder.</summary>
    public static void send(int id, int type, string message, TimeSpan delay)
    {
    }

    protected override void OnCreated() => Node.Persist();
}
