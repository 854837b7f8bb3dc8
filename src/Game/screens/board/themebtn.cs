namespace Marrowleaf.Game;

/// <summary>The press effect of a theme board's button: it shows another picture while the pointer is down on it.</summary>
public sealed class themebtn : Component, IPointerHandler
{
    /// <summary>The pictures: up, then down.</summary>
    public required Sprite[] sp { get; init; }

    /// <summary>The button's face.</summary>
    public required Image im { get; init; }

    void IPointerHandler.OnPointerDown() => im.Sprite = sp[1];

    void IPointerHandler.OnPointerUp() => im.Sprite = sp[0];
}
