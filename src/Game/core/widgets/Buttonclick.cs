namespace Marrowleaf.Game;

/// <summary>Swaps a board button's look while it is held, unless the board is covered or the button is off.</summary>
public sealed class Buttonclick : Component, IPointerHandler
{
    private Button? btn;

    /// <summary>The pressed look.</summary>
    public required INode ying { get; init; }

    public required INode normal { get; init; }

    /// <summary>It does not react while the overlay shows.</summary>
    public bool z { get; init; } = true;

    /// <summary>It reacts even while the bonus-words panel is open.</summary>
    public bool e { get; init; }

    void IPointerHandler.OnPointerDown()
    {
        var blocked = (z && Overlay.IsShown) || (ShareClass.Epanlf && !e) || btn is { Interactable: false };
        if (!blocked)
        {
            Show(pressed: true);
        }
    }

    void IPointerHandler.OnPointerUp() => Show(pressed: false);

    protected override void OnStarted()
    {
        btn = Node.Get<Button>();
        if (btn is null)
        {
            testEvent.Gaevent("GET btn 失败");
        }
    }

    private void Show(bool pressed)
    {
        ying.Shown(pressed);
        normal.Shown(!pressed);
    }
}
