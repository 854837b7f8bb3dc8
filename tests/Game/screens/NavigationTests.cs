/*
 * Walks between the home, the chapter list, the level list and the board, by buttons and by the
 * back key, in looks whose scenes have different names. Each step waits for the scene it expects
 * before the next input, so a wrong turn fails at that step. The later tests check where the lists
 * open and how far they let the player go.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class NavigationTests
{
    [Theory]
    [InlineData(0, "Start", "Page", "Guan", "Game")]
    [InlineData(3, "Start2", "Page2", "Guan2", "Game3")]
    public void TheBackKeyLeadsFromTheBoardToQuittingAndTheListsLeadBack(
        int look, string home, string chapters, string levels, string board)
    {
        using var game = new Scenario().AtLevel(12, look).Start().ReachBoard();
        Assert.Equal((board, 12), (game.State.Scene, game.State.Level));

        game.Back().Wait(0.4).Tap("quit").WaitForScene(levels).Back().WaitForScene(chapters).Back().WaitForScene(home);
        // The second Back closes the question about quitting and must not answer it, so the game
        // goes on.
        game.Wait(1).Back().WaitForPopup("quit").Back().WaitUntil(state => state.Popups.Length == 0);
        Assert.Equal((home, false), (game.State.Scene, game.State.Quit));

        game.ReachBoard().Back().Wait(0.4).Tap("quit").WaitForScene(levels).Tap("back").WaitForScene(chapters);
        // The drag downwards brings the list to its top, where selectPage:0 can be tapped.
        game.Drag(new(270, 300), new(270, 900)).Wait(1).Tap("selectPage:0").WaitForScene(levels);
        game.Tap(look == 0 ? "guanbtn:3" : "ToGame:3").WaitForScene(board).WaitUntil(state => state.Keys.Length > 0);
        Assert.Equal(3, game.State.Level);

        game.ReachBoard().Back().Wait(0.4).Tap("Home").WaitForScene(home).Wait(1).Back().Wait(0.4).Tap("Yes");
        Assert.True(game.State.Quit);
    }

    [Theory]
    [InlineData(0, "Page", false)]
    [InlineData(1, "Page2", true)]
    public void WithEveryLevelDonePlayOpensTheLongListAtItsEnd(int look, string chapters, bool backKeyClicks)
    {
        using var game = new Scenario().AtLevel(3395, look).Set(HuaKuangYd.SeenKey, 1).Start().AtQuietHome();

        game.Tap("play").WaitForScene(chapters).Wait(0.5);

        Assert.Equal("selectPage:110", game.State.Buttons.Last(button => button.Name.StartsWith("selectPage")).Name);
        var (pages, livePages) = game.Inside(() =>
        {
            var all = Engine.Node.FindLive("Content")!.Children.Where(page => page.Name != "saoguang").ToArray();
            return (all.Length, all.Count(page => page.IsLive));
        });
        Assert.Equal(29, pages);
        // The list holds 29 pages but keeps only a few live, so neither all nor just one may be
        // switched on.
        Assert.InRange(livePages, 2, 4);

        var sounds = game.Sounds.Length;
        game.Back();
        // Leaving by the back key plays a sound in look 1 and none in look 0.
        Assert.Equal(backKeyClicks, game.Sounds.Length > sounds);
    }

    [Theory]
    [InlineData(0, 2, "Page", 20)]
    [InlineData(0, 40, "Page", 630)]
    [InlineData(0, 80, "Page", 1680)]
    [InlineData(1, 7, "Page2", 0)]
    [InlineData(1, 80, "Page2", 1660)]
    [InlineData(0, 2, "Guan", 0)]
    [InlineData(0, 38, "Guan", 690)]
    [InlineData(1, 2, "Guan2", 0)]
    [InlineData(1, 22, "Guan2", 510)]
    [InlineData(1, 45, "Guan2", 1814)]
    [InlineData(1, 977, "Guan2", 4110)]
    public void AListOpensAtThePlayersPlaceAndOffersNothingBeyondIt(int look, int level, string scene, int offset)
    {
        using var game = new Scenario().AtLevel(level, look).Start().Inside(() =>
        {
            // The pack has to be set before the scene loads, because a chapter list opens at
            // ShareClass.Pack.
            ReadChapter.packNow(level);
            PreLoading.instance.loadScene(scene);
        });
        game.WaitForScene(scene).Wait(0.5);

        Assert.Equal(offset, game.Inside(() => Engine.Node.FindLive("Content")!.Position.Y));
        var current = scene.StartsWith("Page") ? game.Inside(() => ShareClass.Pack) : level;
        var offered = game.State.Buttons.Where(button => button.Name.Contains(':')).Select(button => button.Name.Split(':')[1]);
        // The number after the colon is a pack in the Page scenes and a level in the others. It is
        // compared as a number, since as text 9 would come after 10.
        Assert.Equal(current, offered.Max(int.Parse));
    }
}
