/*
 * Passes requests for the clipboard, links and notifications on to SDL and DesktopNotifier.
 */
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>The real desktop's clipboard and programs.</summary>
internal sealed class SdlSurroundings : ISurroundings
{
    public bool QuitRequested { get; private set; }

    public string HomeFolder => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        // SDL's error text is read right after the failure, before another call can replace it.
        Log.Error($"No program opens {address.Scheme} addresses: {SDL_GetError()}");
        return false;
    }

    public void Notify(string title, string text) => DesktopNotifier.Show(title, text);

    /// <summary>
    /// Only raises a flag; the program ends when its reader acts on it.
    /// </summary>
    public void Quit() => QuitRequested = true;
}
