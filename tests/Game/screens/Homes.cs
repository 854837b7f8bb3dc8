using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public static class Homes
{
    /// <summary>Lets the intro end, and closes whatever popups the home has opened.</summary>
    public static Scenario AtQuietHome(this Scenario game)
    {
        game.Wait(2.5);
        while (game.State.Popups.Length > 0)
        {
            game.Inside(() => ShareEvent.zhepanlset(false));
        }

        return game;
    }

    /// <summary>Changes the language as its picker does, leaving the scene as it is.</summary>
    public static Scenario SwitchLanguage(this Scenario game, int language) => game.Inside(() =>
    {
        Platform.Prefs.SetInt(ShareClass.LanguageKey, language);
        ShareClass.languageNow = language;
        ReadPuzzle.initLanguage(language);
    });
}
