namespace Marrowleaf.Game;

/// <summary>Handlers that are called in the order they were added. A handler's failure reaches the raiser.</summary>
public sealed class GameEvent
{
    private DelSendMsg? handlers;

    public void operator +=(DelSendMsg handler) => handlers += handler;

    public void operator -=(DelSendMsg handler) => handlers -= handler;

    /// <summary>Adds a handler that is called until its owner is destroyed.</summary>
    public void Subscribe(Component owner, DelSendMsg handler)
    {
        // The owner is dead from the moment it is destroyed, but its clean-up waits for the end of the frame.
        DelSendMsg whileAlive = () => (owner.IsDestroyed ? null : handler)?.Invoke();
        handlers += whileAlive;
        owner.WhenDestroyed(() => handlers -= whileAlive);
    }

    internal void Raise() => handlers?.Invoke();
}
