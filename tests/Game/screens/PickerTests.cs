/*
 * Drives the pickers for look, language and line style, from the home and from a paused board, and
 * checks what is stored, what is reloaded and what stays on the board. Choose waits for a picker
 * to open, scrolls its list and taps a row, and a second tap confirms or Back leaves. Rows names
 * the rows in reach from top to bottom. Progress belongs to a language and not to a look, so a
 * change of look must keep the found words, while a change of language must bring up that
 * language's own level.
 */
using System.Runtime.CompilerServices;
using Marrowleaf.Engine;
using Marrowleaf.Game;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class PickerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryLookLeadsToEveryOtherAndKeepsTheLevel(int from)
    {
        // The index is the look, and looks 1 and 2 share the scene Game2.
        string[] scenes = ["Game", "Game2", "Game2", "Game3", "Game4", "Game5"];
        using var game = new Scenario().AtLevel(3, from).Start().EnterBoard();
        // One found word gives the board a state that a careless reload would lose.
        var cells = game.Swipe(game.State.Answers[0].Word).Wait(2).Cells();

        // There and back again, so the looks before this one have covered the rest. Between the ponds the board stays.
        foreach (var look in Enumerable.Range(from + 1, 5 - from).SelectMany(other => new[] { other, from }))
        {
            Choose(game.Tap("pausebtn").Wait(0.5).Tap("Themebtn"), look);
            // The confirming button goes by one of two names, depending on the chosen look, and
            // just one of them is tapped.
            game.Tap(game.State.HasButton("Theme_guan") ? "Theme_guan" : "DoneTheme_guan").Wait(2);
            Assert.Equal((scenes[look], look), (game.State.Scene, game.GetInt("Themetype")));
            Assert.Equal((3, cells), (game.State.Level, game.Cells()));
        }

        Assert.Equal(4, game.Play(1).GetInt("finishnum"));
    }

    /// <summary>
    /// Play starts in look 1. The rows show that guan stores nothing for look 0, that guanDirectly
    /// stores nothing for look 2, and that a change from 1 to 2 is stored without a reload.
    /// </summary>
    [Theory]
    [InlineData("guan", 0, 1, false)]
    [InlineData("guan", 1, 1, true)]
    [InlineData("guan", 4, 4, true)]
    [InlineData("Theme_guan", 2, 2, false)]
    [InlineData("Theme_guan", 0, 0, true)]
    [InlineData("DoneTheme_guan", 1, 1, false)]
    [InlineData("guanDirectly", 2, 1, false)]
    public void EachWayOfConfirmingALookSavesAndReloadsOnlyWhatItShould(string operation, int chosen, int saved, bool reloads)
    {
        using var game = new Scenario().AtLevel(1).Start().EnterBoard().Tap("pausebtn").Wait(0.5).Tap("Themebtn");

        var reloaded = Choose(game, chosen).Inside(session =>
        {
            // The board is kept from before the call, because a reload puts another one into
            // GameScene.single. The old one being destroyed is the sign that the scene was loaded
            // again.
            var board = GameScene.single!;
            // Calling by name lets a row pair an operation with a look for which the picker may
            // offer another button. A renamed or non-public method fails only when the test runs.
            typeof(ThemesQiehuan).GetMethod(operation)!.Invoke(tanchuang.nowPopup, null);
            session.Wait(1);
            return board.IsDestroyed;
        });

        Assert.Equal((saved, reloads), (game.GetInt("Themetype"), reloaded));
        Assert.Empty(game.State.Popups);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void ThePickerOverAPondBoardDressesItInTheOtherPondWhereItStands(int from, int to)
    {
        using var game = new Scenario().AtLevel(3, from).Start().EnterBoard();
        var cells = game.Swipe(game.State.Answers[0].Word).Wait(2).Cells();
        // This hash code goes by the object itself, so an equal number later means that the same
        // board is still standing.
        var board = game.Inside(() => RuntimeHelpers.GetHashCode(GameScene.single!));

        Choose(game.Tap("pausebtn").Wait(0.5).Tap("Themebtn"), to).Tap("Theme_guan").Wait(1);

        Assert.Equal((to, "Game2", cells), (game.GetInt("Themetype"), game.State.Scene, game.Cells()));
        Assert.Equal(board, game.Inside(() => RuntimeHelpers.GetHashCode(GameScene.single!)));
        var (pictures, outline) = game.Inside(session =>
        {
            var live = session.Stage.Root.Descendants().Where(node => node.IsLive).ToList();
            // Pictures of the old pond are known by their names: coming from look 1, those that
            // contain looks/1/ or end in -01. Live nodes may show none of them, nor text outlined
            // in the old colour.
            var names = live.Select(node => node.Get<Image>()?.Sprite?.Name).OfType<string>().Distinct();
            var outlines = live.Select(node => node.Get<Text>()).OfType<Text>().Select(text => text.Style.OutlineColor);
            return (names.Where(name => name.Contains($"looks/{from}/") || name.EndsWith($"-0{from}")).ToArray(),
                outlines.Contains(Look.All[from].OutlineColor));
        });
        Assert.Empty(pictures);
        Assert.False(outline);
        Assert.Equal(4, game.Play(1).GetInt("finishnum"));
    }

    [Fact]
    public void EveryLanguageCanBeChosenAndPlayedAndKeepsItsOwnProgress()
    {
        using var game = new Scenario().AtLevel(2).Start();

        // English comes last, so the round ends with a return to the language it started from.
        foreach (var language in Enumerable.Range(1, Edition.All.Count - 1).Append(Edition.English))
        {
            Choose(game.Tap("setbtn").Wait(0.5).Tap("languebtn"), language).Tap("guan").Wait(1);

            // From the home, so that no board has loaded this language's letters for the previews.
            foreach (var button in (string[])["Themebtn", "OnLineBtnClick", "Help"])
            {
                game.Tap("setbtn").Wait(0.5).Tap(button).Wait(1).Back().Wait(0.5);
            }

            game.Play(1).Tap("pausebtn").Wait(0.5).Tap("Home").WaitForScene("Start2");
        }

        game.Restart();
        var finished = game.Inside(() => ShareClass.FinishnumArr.Select(key => Platform.Prefs.GetInt(key)).ToArray());
        // English began with 2 finished levels and gained one, while the other 16 languages went
        // from 0 to 1. Reading after a restart proves that the numbers were stored.
        Assert.Equal([3, .. Enumerable.Repeat(1, 16)], finished);
    }

    [Theory]
    [InlineData(0, "Start")]
    [InlineData(1, "Start2")]
    public void ALanguageChosenInThePauseLeavesTheBoardForThatLanguagesHome(int look, string home)
    {
        // German stands at the same level, so a board left open would go on storing English words as German progress.
        using var game = new Scenario().AtLevel(3, look).Set("GermanNowL", 3).Set("Germanfinishnum", 3).Start().EnterBoard();
        var english = game.Swipe(game.State.Answers[0].Word).Wait(2).GetString("FinishWord");

        Choose(game.Tap("pausebtn").Wait(0.5).Tap("languebtn"), Edition.German).Tap("guan").Wait(1);

        Assert.Equal((home, 1), (game.State.Scene, game.GetInt("language")));
        // The English words must be untouched, and nothing may have been written under the German
        // key.
        Assert.Equal((english, null), (game.GetString("FinishWord"), game.Get("GermanFinishWord")));
        game.Tap("play").WaitUntil(state => state.Keys.Length > 0);
        // A 2 marks a letter of a found word, so a fresh German board has none.
        Assert.Equal((3, false), (game.State.Level, game.Cells().Contains('2')));
    }

    [Fact]
    public void ALanguageWhoseDailyChallengeOpensWithItLeavesOnlyThatAnnouncementOpen()
    {
        using var game = new Scenario().AtLevel(2).Set("Germanfinishnum", 40).Set("GermanNowL", 40).Start();
        Choose(game.Tap("setbtn").Wait(0.5).Tap("languebtn"), Edition.German).Tap("guan").Wait(2);

        string[] announcement = [DailyOpen.Name];
        // The list of names and the list of open popups are kept separately and have to agree, or
        // one would still count the closed picker.
        Assert.Equal(announcement, game.Inside(() => tanchuang.tcNamelist.ToArray()));
        Assert.Equal(announcement, game.Inside(() => tanchuang.nowList.Select(popup => popup.TemplateName).ToArray()));
    }

    [Fact]
    public void ALookChosenAtHomeOpensTheNewLanguagesOwnLevel()
    {
        // Visiting the English board first leaves level 7 loaded, which must not carry over into
        // Japanese.
        using var game = new Scenario().AtLevel(7).Start().Tap("play").Tap("pausebtn").Wait(0.5).Tap("Home");

        Choose(game.Tap("setbtn").Wait(0.5).Tap("languebtn"), Edition.Japanese).Tap("guan");
        Choose(game.Tap("setbtn").Wait(0.5).Tap("Themebtn"), 0).Tap("DoneTheme_guan").WaitForScene("Game");

        Assert.Equal(0, game.State.Level);
        Assert.Equal(1, game.Play(1).State.Level);
    }

    /// <summary>
    /// Look 0 keeps the fixed order. In look 1 language 1 leads with 50, languages 0 and 5 tie at
    /// 10 and keep their fixed order, and language 2 follows with none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3 })]
    [InlineData(1, new[] { 1, 0, 5, 2 })]
    public void TheLanguageListIsOrderedByProgressInAThemeLook(int look, int[] first)
    {
        using var game = new Scenario().AtLevel(10, look);
        game.Set(game.Inside(() => ShareClass.FinishnumArr[1]), 50).Set(game.Inside(() => ShareClass.FinishnumArr[5]), 10);

        game.Start().Tap("setbtn").Wait(0.5).Tap("languebtn").Wait(1);

        Assert.Equal(first.Select(language => $"slect:{language}"), Rows(game.State).Take(first.Length));
        // Tapping rows only marks them; leaving with Back must keep the stored language.
        Assert.Equal(0, game.Tap("slect:1").Tap("slect:2").Back().Wait(1).GetInt("language"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLanguageListOpensWithTheCurrentLanguageInFullView(int look)
    {
        using var game = new Scenario().AtLevel(0, look).Start();

        foreach (var language in Enumerable.Range(0, Edition.All.Count))
        {
            // The language is set in memory alone, which is enough for the picker to open at its
            // row.
            game.Inside(() => { ShareClass.languageNow = language; }).Open("changelangue").Wait(0.5).Inside(() =>
            {
                var picker = (Changelange)tanchuang.nowPopup!;
                var (list, row) = (picker.scrRect.Node.WorldBounds, picker.langIm[language].Node.WorldBounds);
                Assert.True(list.Contains(row.Min) && list.Contains(row.Max), $"Language {language} is out of view.");
            });
            game.Back().Wait(0.5);
        }
    }

    [Fact]
    public void AConfirmedLineStyleIsStoredAndDrawnOnTheOpenBoard()
    {
        // The stored 99 is no row of the picker, and the board has to open with it all the same.
        using var game = new Scenario().AtLevel(1).Set("LINETYPE_6_7", 99).Start().EnterBoard();

        // Back leaves without confirming, so the tapped style may not reach the board.
        Choose(game.Tap("pausebtn").Wait(0.5).Tap("OnLineBtnClick"), 1).Back().Wait(1);
        Assert.False(IsRainbow());

        Choose(game.Tap("pausebtn").Wait(0.5).Tap("OnLineBtnClick"), 0).Tap("slect:1").Wait(2);
        var playing = game.Inside(() => ((LineTheme)tanchuang.nowPopup!).Lines.Select(card => card.isDynamic).ToArray());
        // Only the card tapped last may be moving; the one tapped before it has to stop.
        Assert.Equal([false, true, false, false], playing);

        game.Tap("OnOKBtnClick").Wait(1);
        Assert.Equal((1, true), (game.GetInt("LINETYPE_6_7"), IsRainbow()));

        bool IsRainbow() => game.Inside(() => GUIBezierPath.single!.lineRenderer.Strokes.Any(stroke => stroke.Colors.Length > 1));
    }

    /// <summary>Waits for the picker that is about to open, drags its list until a row is in reach, and taps that row.</summary>
    private static Scenario Choose(Scenario game, int row)
    {
        // A drag upwards shows rows further down. The first ten drags go down the list and the
        // next twenty go back up, so a list that opened in its middle is searched on both sides.
        var (upper, lower) = (new Vector2(270, 400), new Vector2(270, 500));
        game.WaitUntil(state => Rows(state).Any()).Wait(0.5);
        for (var drags = 0; drags < 30 && !game.State.HasButton($"slect:{row}"); drags++)
        {
            var downTheList = drags < 10;
            game.Drag(downTheList ? lower : upper, downTheList ? upper : lower).Wait(1.5);
        }

        return game.Tap($"slect:{row}");
    }

    /// <summary>The rows in reach, from the top.</summary>
    private static IEnumerable<string> Rows(GameState state) => state.Buttons
        .Where(button => button.Name.StartsWith("slect:", StringComparison.Ordinal))
        .OrderBy(button => button.Y)
        .Select(button => button.Name);
}
