namespace Marrowleaf.Engine;

/// <summary>
/// Makes its object clickable. The object and its children sink and darken while pressed and turn grey while disabled,
/// unless the button has a sprite for that state.
/// </summary>
public sealed class Button(Action handler, string? name = null) : Component, IPointerHandler
{
    private bool held;
    private bool hovered;

    /// <summary>What tools call it: its handler's name, unless it was given another.</summary>
    public string Name { get; set; } = name ?? handler.Method.Name;

    public Action Handler { get; set; } = handler;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    /// <summary>Off for a button that is switched off only to guard against a second press, or that greys itself.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Off for a button that shows its press in its own way, or not at all.</summary>
    public bool SinksWhenPressed { get; set; } = true;

    /// <summary>The image whose sprite <see cref="PressedSprite"/> and <see cref="DisabledSprite"/> stand in for.</summary>
    public Image? Face { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>A click would run the handler, if nothing covers the button.</summary>
    public bool CanBePressed => IsRunning && Interactable && Node.IsInteractableInTree;

    /// <summary>A button that passes its handler one value, and is named like "slect:3".</summary>
    public static Button For<T>(Action<T> handler, T argument) =>
        new(() => handler(argument), $"{handler.Method.Name}:{argument}");

    void IPointerHandler.OnPointerDown() => Track(ref held, CanBePressed);

    void IPointerHandler.OnPointerUp() => Track(ref held, false);

    void IPointerHandler.OnPointerEnter() => Track(ref hovered, true);

    void IPointerHandler.OnPointerExit() => Track(ref hovered, false);

    void IPointerHandler.OnPointerClick()
    {
        if (CanBePressed)
        {
            Handler();
        }
    }

    protected override void OnAttached()
    {
        if (Node.HitShape == HitShape.None)
        {
            Node.HitShape = HitShape.Rectangle;
        }
    }

    protected override void OnEnabled() => RefreshLook();

    protected override void OnDisabled() => Track(ref held, false);

    private void Track(ref bool state, bool value)
    {
        state = value;
        RefreshLook();
    }

    private void RefreshLook()
    {
        // Before the template is finished there may be no object yet, and asking for it would make one.
        if (!IsRunning && !HasStarted)
        {
            return;
        }

        var pressed = held && hovered;
        Face?.Override = !Interactable ? DisabledSprite : pressed ? PressedSprite : null;
        Node.ButtonLook = !Interactable && GreysWhenDisabled && DisabledSprite is null ? ButtonLook.Disabled
            : Interactable && pressed && SinksWhenPressed ? ButtonLook.Pressed
            : ButtonLook.Normal;
    }
}
