namespace Marrowleaf.Engine;

/// <summary>The keys that the game tells apart. Typed characters arrive as text instead.</summary>
public enum Key
{
    Back,
    Backspace,
    Enter,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
}
