using Marrowleaf.Game;
using Marrowleaf.Game.Language;
using SDL;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>
/// Tells a player who starts the game while it is open on the same save, perhaps from a launcher that shows no terminal,
/// why no second window comes. In the system's language, since the save that names the player's is in use.
/// </summary>
internal static unsafe class AlreadyOpenNotice
{
    private const string TextKey = "AlreadyOpen";
    private const string Title = "Marrowleaf";

    /// <summary>Waits until the player has read it. Does nothing where there is no display.</summary>
    public static void Show(string fallback)
    {
        var texts = LanguageService.Instance;
        var edition = Edition.All[Edition.ForSystemLanguage(new SystemInfo(SystemInfo.UserLocale).Language)];
        texts.Language = texts.Languages.Find(language => language.Name == edition.Name) ?? texts.Language;
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, texts.GetStringByKey(TextKey, fallback), null);
    }
}
