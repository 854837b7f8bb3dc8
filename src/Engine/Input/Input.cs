namespace Marrowleaf.Engine;

/// <summary>The pointer and keys as they stand in this frame, for components that look in their update.</summary>
public static class Input
{
    /// <summary>In world coordinates.</summary>
    public static Vector2 PointerPosition => Queue.Pointer.Position;

    public static bool PointerWentDown => Queue.WentDown && !IsCaptured;

    public static bool PointerWentUp => Queue.WentUp && !IsCaptured;

    public static bool PointerHeld => Queue.Pointer.IsHeld && !IsCaptured;

    /// <summary>There is one pointer, so this is 0 or 1.</summary>
    public static int TouchCount => PointerHeld ? 1 : 0;

    /// <summary>
    /// While set, this gets the keys and the properties here report nothing. It is for something that covers the whole
    /// game and catches the pointer itself.
    /// </summary>
    public static Action<Key>? Capture
    {
        get => Queue.Capture;
        set => Queue.Capture = value;
    }

    private static InputQueue Queue => Stage.Current.Input;

    private static bool IsCaptured => Capture is not null;

    public static bool KeyWentDown(Key key) => Queue.FrameKey == key;
}
