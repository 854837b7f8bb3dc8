namespace Marrowleaf.Desktop;

/// <summary>Shows both kinds of reminder as the desktop's notifications, while the game runs in the background.</summary>
public sealed class BackgroundReminders(ISurroundings surroundings) : IReminders
{
    private const string FloatingTitle = "Marrowleaf";

    private readonly List<Reminder> pending = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public void Schedule(Notification notification, TimeSpan delay) =>
        pending.Add(new Reminder(Clock.After(Clock.Now, delay), notification.Title, notification.Text, null));

    public void CancelNotifications() => pending.RemoveAll(reminder => reminder.Floating is null);

    public void Schedule(FloatingNotice notice, TimeSpan delay)
    {
        pending.RemoveAll(reminder => reminder.Floating?.Id == notice.Id);
        pending.Add(new Reminder(Clock.After(Clock.Now, delay), FloatingTitle, notice.Message, notice));
    }

    /// <summary>Those still to come go too: the player may switch reminders off before leaving again.</summary>
    public void RemoveFloatingNotice() => pending.RemoveAll(reminder => reminder.Floating is not null);

    /// <summary>Shows the newest reminder that is due. A computer that slept must not wake to a pile of them.</summary>
    public void DeliverDue()
    {
        if (!pending.Exists(IsDue))
        {
            return;
        }
        if (pending.Where(reminder => IsDue(reminder) && reminder.Text.Length > 0).MaxBy(reminder => reminder.Due) is { } newest)
        {
            surroundings.Notify(newest.Title, newest.Text);
        }
        DropOverdue();
    }

    /// <summary>Forgets the reminders that fell due while the player was playing.</summary>
    public void DropOverdue() => pending.RemoveAll(IsDue);

    private static bool IsDue(Reminder reminder) => reminder.Due <= Clock.Now;

    /// <param name="Floating">Null for a plain notification.</param>
    public sealed record Reminder(DateTime Due, string Title, string Text, FloatingNotice? Floating);
}
