namespace Marrowleaf.Platform;

/// <summary>Messages that reach the player while the game is out of sight.</summary>
public interface IReminders
{
    void Schedule(Notification notification, TimeSpan delay);

    /// <summary>Cancels every <see cref="Notification"/> that is still to come.</summary>
    void CancelNotifications();

    /// <summary>Schedules a floating notice, in place of an earlier one with its id.</summary>
    void Schedule(FloatingNotice notice, TimeSpan delay);

    void RemoveFloatingNotice();
}
