/*
 * Starts the whole game to see which configuration it ends up with and what the player then meets.
 * The order of sources is the server's answer, then the cached file, then the built-in document,
 * and an unusable answer or cache must neither stop the start nor be kept. Other tests watch the
 * splash bar frame by frame, compare the two looks, and run against the development server. Tests
 * that need a cache or stored values put them in place before Start, because the start reads them.
 */
using System.Text;
using Marrowleaf.DevServer;
using Marrowleaf.Game;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;
using Reply = Marrowleaf.Tests.LoopbackServer.Reply;

namespace Marrowleaf.Tests;

public class StartUpTests
{
    /// <summary>
    /// The same file name that Documents.Configured writes to.
    /// </summary>
    private const string Cache = "plenk_config";
    /// <summary>
    /// The two prices differ, so the price in force tells which document won.
    /// </summary>
    private const int CachedPrice = 11;
    private const int ServedPrice = 22;

    private static string Served => Documents.With(SkipPrice(ServedPrice));

    [Theory]
    [InlineData("well", ServedPrice)]
    [InlineData("with a byte-order mark", ServedPrice)]
    [InlineData("slowly", ServedPrice)]
    [InlineData("with garbage", CachedPrice)]
    [InlineData("with half a document", CachedPrice)]
    [InlineData("with two bytes", CachedPrice)]
    [InlineData("with an error", CachedPrice)]
    [InlineData("not at all", CachedPrice)]
    public void OnlyAGoodAnswerReplacesTheCachedConfiguration(string answers, int expectedPrice)
    {
        // The answer with an error carries a perfectly good document, so the status alone must
        // rule it out. Half a document is valid JSON without the Update section. A reply that
        // never comes must not hold up the start for good.
        var reply = answers switch
        {
            "well" => Reply.Text(Served),
            "with a byte-order mark" => Reply.Text('\uFEFF' + Served),
            "slowly" => Reply.Text(Served) with { Delay = TimeSpan.FromSeconds(1) },
            "with garbage" => new Reply([0xFF, 0xFE, 0x00, 0x7B, 0x80]),
            "with half a document" => Reply.Text("""{"Strategies":{}}"""),
            "with two bytes" => new Reply([0xEF, 0xBB]),
            "with an error" => Reply.Text(Served, status: 500),
            _ => Reply.Never,
        };
        // Declared before the game, so it is disposed after it and outlives its last request.
        using var server = new LoopbackServer(_ => reply);
        using var game = new Scenario(new SessionOptions { Server = server.Url });

        game.Configured(SkipPrice(CachedPrice)).Start();

        Assert.Equal(expectedPrice, game.Inside(() => NewCelue.single.skipCoin()));
        // One request and no second try, even after a bad answer.
        Assert.Equal(["/VudiZezidi/plenk_config.json"], server.Requests);
        game.Relaunch();
        var cached = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(game.DataFolder, Cache)));
        // GetString keeps a byte-order mark as a character, so this also shows that the mark was
        // not written to the cache.
        Assert.Equal(Documents.With(SkipPrice(expectedPrice)), cached);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    public void WithoutAServerOrAUsableCacheEveryPlayerGetsTheWholeGame(string? cached)
    {
        using var game = new Scenario(new SessionOptions { Locale = "en-IN" });
        // The bad cache is written while the game is closed, so the next start is the first to
        // read it.
        game.Relaunch(whileClosed: cached is null ? null : () => File.WriteAllText(Path.Combine(game.DataFolder, Cache), cached));

        // 9 is the last bucket, so a gate that opens here is open to the other buckets too.
        game.Set("usertype4_0", 9).Start().Inside(() =>
        {
            var policy = NewCelue.single;
            ShareClass.guan = 45;
            Assert.Equal(3395, ShareClass.Guannum);
            Assert.True(policy.questActive() && policy.MulActive() && policy.FrogActive() && ShareClass.isQuest);
            Assert.False(policy.fbactive());
            Assert.Equal((-1, 0), (policy.getRtype(), policy.getRemindTimes()));
            // The coins a player starts with buy three to five hints.
            Assert.InRange(policy.GetInitCoins() / policy.GethintPrice(), 3, 5);
            // The unreadable cache has to be gone after the start, not just ignored.
            Assert.False(DataFiles.Exists(Cache));
        });
    }

    [Fact]
    public void TheThemeLookFillsItsBarBeforeTheHomeShows()
    {
        using var game = new Scenario();

        game.Inside(session =>
        {
            // Boots without Start, which would run past the splash scene; one frame later its bar
            // can be found.
            session.Boot();
            session.RunFrames();
            var bar = session.Stage.Root.Descendants().Select(node => node.Get<Splash>()).OfType<Splash>().Single().jinduBar;
            var fills = new List<float>();
            // The limit of 60 frames keeps a splash that never ends from hanging the test.
            while (!session.IsAtHome && fills.Count < 60)
            {
                fills.Add(bar.FillAmount);
                session.RunFrames();
            }

            Assert.Equal("Start2", session.Stage.Scenes.ActiveName);
            // Equal to its own sorted copy, so the bar never moves back. Each value is taken
            // before the next frame runs, so the last one is what the player saw just before the
            // home scene.
            Assert.Equal(fills.Order(), fills);
            Assert.Contains(0.6f, fills);
            Assert.Equal(1, fills[^1]);
        });
    }

    [Fact]
    public void TheClassicLookHasItsOwnHomeAndTheCrosswordGroupKeepsAStoredValue()
    {
        using var game = new Scenario().Start();
        Assert.Equal((1, 10), (game.GetInt("crossplayingermanusertype6_3"), game.GetInt("crossplayingermanafterlevel6_3")));

        // 0 differs from the 1 given at the first start, so finding 0 after the restart shows that
        // the group was not assigned again.
        game.Set("Themetype", 0).Set("crossplayingermanusertype6_3", 0).Restart();

        Assert.Equal("Start", game.State.Scene);
        Assert.Equal(0, game.GetInt("crossplayingermanusertype6_3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopmentServerTurnsOnSignInAndTheRatePrompt(bool testMode)
    {
        using var server = new GameServer();
        using var game = new Scenario(new SessionOptions { Server = server.Url, TestMode = testMode });

        game.Start().Inside(() =>
        {
            Settings.StoreHost = "https://store.example.org";
            // Zero-based, so this is level number 20.
            ShareClass.guan = 19;
            Assert.True(NewCelue.single.fbactive());
            Assert.Equal(1, NewCelue.single.getRtype());
        });
    }

    /// <summary>
    /// Changes one member; Documents.With merges it, so the rest of SkipLevel keeps its built-in
    /// values.
    /// </summary>
    private static string SkipPrice(int coins) => $"'SkipLevel':{{'SkipLevelsCoins':{coins}}}";
}
