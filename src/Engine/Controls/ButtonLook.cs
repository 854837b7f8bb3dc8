namespace Marrowleaf.Engine;

/// <summary>How a button changes the drawing of its object, without touching values that the game animates.</summary>
internal enum ButtonLook
{
    Normal,
    Pressed,
    Disabled,
}
