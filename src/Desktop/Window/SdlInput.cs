/*
 * Translates SDL events into calls on the input queue. Handle sorts each event by type and passes
 * buttons and keys to their own methods, while FollowTextFocus switches SDL's text input to match
 * what the queue wants. The two share takingText, which also decides whether a key press may count
 * as a paste. Pointer positions reach the queue in pixels, and events of other types are ignored.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>Turns the window's events into the stage's input. SDL reports the first touch as the left mouse button.</summary>
internal sealed unsafe class SdlInput(GameWindow window, InputQueue queue)
{
    /// <summary>
    /// Either modifier will do, on either side of the keyboard, since the test is for any common
    /// bit.
    /// </summary>
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Keys missing here give no key press. A digit typed into a field arrives twice, as a key and
    /// as text.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Back,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Back,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_3] = Key.Digit3,
        [SDL_Keycode.SDLK_4] = Key.Digit4,
        [SDL_Keycode.SDLK_5] = Key.Digit5,
        [SDL_Keycode.SDLK_6] = Key.Digit6,
        [SDL_Keycode.SDLK_7] = Key.Digit7,
    };

    private bool takingText;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL reports window units: at a density of 2, the point (100, 50) becomes (200,
                // 100).
                queue.PointerMove(next.motion.x * window.Density, next.motion.y * window.Density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(next.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Has text input on only while a field has the focus, since it may bring up a keyboard.</summary>
    public void FollowTextFocus()
    {
        // Calls SDL only when the wish changes, so this can run often; it must run again after the
        // focus moves.
        if (queue.WantsText != takingText)
        {
            takingText = queue.WantsText;
            _ = takingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        var position = new Vector2(button.x, button.y) * window.Density;
        switch (button.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT when button.down:
                queue.PointerDown(position.X, position.Y);
                break;
            // Reached only on release, as the case above takes the press.
            case SDLButton.SDL_BUTTON_LEFT:
                queue.PointerUp(position.X, position.Y);
                break;
            case SDLButton.SDL_BUTTON_X1 when button.down:
                queue.KeyDown(Key.Back);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        if (IsPaste(press))
        {
            // Trimming keeps a line break copied along with the text out of the field.
            queue.Type(Device.Clipboard.Trim());
        }
        else if (Keys.TryGetValue(press.key, out var key) && (!press.repeat || key == Key.Backspace))
        {
            queue.KeyDown(key);
        }
    }

    /// <summary>
    /// With no text field in use, these combinations fall through to the table, which has neither V
    /// nor Insert.
    /// </summary>
    private bool IsPaste(SDL_KeyboardEvent press) => takingText && press.key switch
    {
        SDL_Keycode.SDLK_V => (press.mod & CommandKeys) != 0,
        SDL_Keycode.SDLK_INSERT => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };
}
