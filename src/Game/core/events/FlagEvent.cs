namespace Marrowleaf.Game;

/// <summary>A <see cref="GameEvent"/> that tells its handlers whether something is now on or off.</summary>
public sealed class FlagEvent
{
    private Action<bool>? handlers;

    public void operator +=(Action<bool> handler) => handlers += handler;

    public void operator -=(Action<bool> handler) => handlers -= handler;

    /// <inheritdoc cref="GameEvent.Subscribe"/>
    public void Subscribe(Component owner, Action<bool> handler)
    {
        Action<bool> whileAlive = flag => (owner.IsDestroyed ? null : handler)?.Invoke(flag);
        handlers += whileAlive;
        owner.WhenDestroyed(() => handlers -= whileAlive);
    }

    internal void Raise(bool flag) => handlers?.Invoke(flag);
}
