using Marrowleaf.Game;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>A scenario fails on a missing sprite, string or glyph and on a text that overflows, so showing is enough.</summary>
public class EveryScreenTests
{
    private const int Level = 40;

    /// <summary>The stage popup needs a stage that was won, and the rest are not popups.</summary>
    private static readonly string[] NotOpenedByName =
        [dailyfinish.Name, questitem.Name, questitem.WeekendName, WeekendQuest.Name, HuaKuangYd.Name, "mianb", "big", "small"];

    [Theory]
    [InlineData(0, "Page Guan Start")]
    [InlineData(1, "Page2 Guan2 Start2")]
    public void EverySceneAndPopupFitsTheNarrowestScreenInEveryLanguage(int look, string listsAndHome)
    {
        using var game = Started(look);
        var prefix = Catalog.PathOf("", look == 0 ? Variant.Classic : Variant.Theme);
        var popups = game.Inside(() => Catalog.TemplatePaths.ToArray())
            .Where(path => path.StartsWith(prefix))
            .Select(path => path[prefix.Length..])
            .Except(NotOpenedByName);
        for (var language = 0; language < Edition.All.Count; language++)
        {
            Speak(game, language);
            foreach (var popup in popups)
            {
                game.Open(popup).Wait(0.6).Inside(() => ShareEvent.zhepanlset(false));
                Assert.Empty(game.State.Popups);
            }

            foreach (var scene in listsAndHome.Split(' '))
            {
                game.Inside(() => PreLoading.instance.loadScene(scene)).WaitForScene(scene).Wait(0.3);
            }

            if (game.AtQuietHome().State.HasButton("GotoDailyScen"))
            {
                // Each language gets a day of its own, with stages still to win.
                game.Now = game.Now.AddDays(1);
                game.Tap("GotoDailyScen").Wait(2).WinStage().Wait(3);
                game.Tap("next").ReachBoard().Back().Tap("quit").Tap("backbtn").Wait(1);
            }
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheOtherBoardsHaveEveryLanguagesLetters(int look)
    {
        using var game = Started(look);
        for (var language = 0; language < Edition.All.Count; language++)
        {
            Speak(game, language).Swipe(game.State.Answers[0].Word).Wait(1);
        }
    }

    private static Scenario Started(int look) => new Scenario(new SessionOptions { Width = 500, Height = 990 })
        .AtLevel(Level, look)
        .Set("dailyhelp4_7", 1)
        .Start()
        .AtQuietHome();

    /// <summary>Changes the language and goes to its board.</summary>
    private static Scenario Speak(Scenario game, int language) => game
        .SwitchLanguage(language)
        .Inside(() =>
        {
            Platform.Prefs.SetInt(ShareClass.FINISHNUM, Level);
            Platform.Prefs.SetInt(ShareClass.NOWL, Level);
        })
        .EnterBoard()
        .ReachBoard();
}
