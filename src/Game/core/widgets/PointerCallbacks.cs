namespace Marrowleaf.Game;

/// <summary>The handlers of one pointer event: first those that a template bound for good, then those added in play.</summary>
public sealed class PointerCallbacks
{
    private Action? bound;
    private Action? added;

    /// <summary>Adds a handler that <see cref="Clear"/> leaves in place.</summary>
    public void Bind(Action handler) => bound += handler;

    public void Add(Action handler) => added += handler;

    public void Clear() => added = null;

    public void Invoke() => (bound + added)?.Invoke();
}
