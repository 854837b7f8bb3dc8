namespace Marrowleaf.Game;

/// <summary>The base of pressable widgets: it turns the pointer's events on its object into lists of handlers.</summary>
public class buttonevent : Component, IPointerHandler
{
    public PointerCallbacks onPointerDown { get; } = new();

    public PointerCallbacks onPointerUp { get; } = new();

    public PointerCallbacks onPointerEnter { get; } = new();

    public PointerCallbacks onPointerClick { get; } = new();

    public PointerCallbacks onPointerExit { get; } = new();

    /// <summary>Removes the handlers that were added in play; the template's stay.</summary>
    public void ClearEvent()
    {
        onPointerDown.Clear();
        onPointerUp.Clear();
        onPointerEnter.Clear();
        onPointerClick.Clear();
        onPointerExit.Clear();
    }

    public virtual void OnPointerClick() => onPointerClick.Invoke();

    public virtual void OnPointerExit() => onPointerExit.Invoke();

    public virtual void OnPointerEnter() => onPointerEnter.Invoke();

    public virtual void OnPointerUp() => onPointerUp.Invoke();

    public virtual void OnPointerDown() => onPointerDown.Invoke();

    protected void BindPress(Action down, Action up)
    {
        onPointerDown.Bind(down);
        onPointerUp.Bind(up);
    }

    protected override void OnAttached()
    {
        if (Node.HitShape == HitShape.None)
        {
            Node.Catching();
        }
    }
}
