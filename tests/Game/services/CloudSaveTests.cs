/*
 * Checks how installs that share one account settle their progress through a GameServer. Each test
 * builds installs with CloudSaves.Install, signs them in one after another and compares their
 * Progress(), stored keys and on-screen texts. The server's record outlives the sign-in that wrote
 * it, so the order of sign-ins decides what a later install meets. xUnit creates a new instance
 * for each test case, so no record passes from one case to another.
 */
using Marrowleaf.DevServer;
using static Marrowleaf.Tests.CloudSaves;

namespace Marrowleaf.Tests;

/// <summary>Installs of one player, each with its own data folder, and the real server between them.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private readonly GameServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void AnInstallThatIsBehindAdoptsTheRecordAndOneThatIsAheadSendsItsOwn()
    {
        // No record exists yet, so this sign-in stores one: English 3, German 25, 500 coins.
        using var first = Install(server.Url, english: 3, german: 25, coins: 500).SignIn();
        first.AssertSays("SaveSuccess");

        // Level in English and behind in German, so the record wins, and its 500 coins replace the
        // larger 900. The words and deleted keys are planted to show which ones adopting the
        // record touches.
        using var second = Install(server.Url, english: 3, german: 4, coins: 900)
            .Set("GermanFinishWord", "TEE;,000,").Set("GermanEwkey", "SEE").Set("FinishWord", "EAT;,000,")
            .Delete("hintyd").Delete("mulhintLV").Delete("havedicyd").SignIn();
        // The stored number counts finished levels, so 25 reads as "Ebene 26". English did not
        // change and is not listed.
        Assert.Contains("Your progress was brought over from the cloud:\nCoins: 500\nDeutsch: Ebene 26", second.State.Texts);
        Assert.Equal((3, 25, 500), second.Progress());
        Assert.Contains("500", second.State.Texts);
        // The German board moves to 25 and loses its found words, which belonged to level 4. The
        // English words stay because that level stayed, and of the deleted keys only hintyd
        // returns.
        Assert.Equal(
            [25, null, null, "EAT;,000,", 1, null, null],
            ((string[])["GermanNowL", "GermanFinishWord", "GermanEwkey", "FinishWord", "hintyd", "mulhintLV", "havedicyd"])
            .Select(second.Get));

        // Ahead in English and equal in German, so it keeps its own progress and overwrites the
        // record. Its 70 coins go along, which is why the first install drops from 500 to 70
        // below.
        using var third = Install(server.Url, english: 9, german: 25, coins: 70).SignIn();
        Assert.Equal((9, 25, 70), third.Progress());

        // The sign-in outlasts a restart, and the home's coin counter asks the server.
        first.Restart().Settled();
        Assert.Equal((9, 25, 70), first.Progress());
    }

    [Theory]
    [InlineData("download", 2, 8, 500, true)]
    [InlineData("Submit", 10, 0, 40, true)]
    [InlineData("quitFb", 10, 0, 40, false)]
    public void InAConflictThePlayerChooses(string choice, int english, int german, int coins, bool staysSignedIn)
    {
        // Each install leads in one language, 2 against 10 in English and 8 against 0 in German,
        // so neither record can simply replace the other and the player is asked.
        using var first = Install(server.Url, english: 2, german: 8, coins: 500).SignIn();
        using var second = Install(server.Url, english: 10, coins: 40).SignIn();
        Assert.Equal([DateSavePanl.Name], second.State.Popups);
        Assert.Contains("Coins\nEnglish\nDeutsch", second.State.Texts);
        Assert.Contains("500\nLevel 3\nEbene 9", second.State.Texts);
        // Nothing is adopted while the question is open.
        Assert.Equal((10, 0, 40), second.Progress());

        // The back key signs out, but not once a choice has been made.
        second.Tap(choice).Back().Wait(0.5).Settled();
        Assert.Empty(second.State.Popups);
        Assert.Equal((english, german, coins), second.Progress());
        Assert.Equal(staysSignedIn, !second.State.HasButton("fbbtn"));

        // An install without progress adopts whatever the server holds, which makes the record
        // visible: only "Submit" has replaced it.
        using var third = Install(server.Url, english: 0).SignIn();
        Assert.Equal(choice == "Submit" ? (10, 0, 40) : (2, 8, 500), third.Progress());
    }

    [Fact]
    public void AReplyWaitsForTheLevelCompletePopup()
    {
        // TEA is one of the two words, so the level is still open when the other install stores a
        // record that is ahead in both languages.
        using var game = Install(server.Url, english: 3).SignIn().Press("Savebtn").EnterBoard().Swipe("TEA").Wait(2).Settled();
        using var other = Install(server.Url, english: 4, german: 6).SignIn();

        game.Swipe("EAT").WaitUntil(state => state.HasButton("next")).Settled();
        // The record is adopted at once, while the level-complete popup is still up; only its
        // announcement waits until that popup is closed.
        Assert.Equal(6, game.Progress().German);
        Assert.Equal([finishparent.Name], game.State.Popups);

        game.Tap("next").WaitForPopup(FbSavepanl.Name).Press("Savebtn").Play(1);
        Assert.Equal(5, game.Progress().English);
    }

    [Theory]
    [InlineData(14, 0, "Savebtn")]
    [InlineData(5, 9, "download")]
    public void ABoardLeftBehindByTheRecordMovesToItsLevel(int english, int german, string button)
    {
        // Leaves a board of level 8 with one word found, so that a record for another level finds
        // something to clear away.
        using var game = Install(server.Url, english: 8).SignIn().Press("Savebtn").EnterBoard().Swipe("TEA").Wait(2).Settled();
        // Forces the record in, since 5 and 9 against 8 and 0 would otherwise be a conflict.
        using var other = Install(server.Url, english, german).SignIn().Inside(() => Myfb.single!.SynchronizeData("force"));
        other.Settled();

        // Adding no coins leaves the total alone but still makes the game ask the server. A record
        // of 14 and 0 is adopted with a notice; one of 5 and 9 conflicts and needs "download".
        game.Inside(() => scjinbi.bucAddcoin(0)).Settled().Press(button).ReachBoard().Wait(2);
        Assert.Equal((english, english), (game.State.Level, game.GetInt("nowL")));
        Assert.DoesNotContain("TEA", game.GetString("FinishWord"));
        Assert.Equal(english + 1, game.Play(1).Progress().English);
    }

    [Fact]
    public void TheTextsFitInEveryLanguage()
    {
        using var game = Install(server.Url, english: 3);
        foreach (var language in Enumerable.Range(0, Edition.All.Count))
        {
            game.Inside(() => ShareClass.languageNow = language);
            foreach (var mode in (int[])[FbSavepanl.SignedIn, FbSavepanl.Prompt, FbSavepanl.Success, FbSavepanl.Failure])
            {
                game.Inside(() => FbSavepanl.open(mode)).Wait(0.05).Inside(() => ShareEvent.zhepanlset(false));
            }

            // A filter that accepts every row, over nineteen three-digit values, makes the panel
            // list all it can.
            game.Inside(() => FbSavepanl.OpenRestored(DateSavePanl.Rows([.. Enumerable.Repeat(400, 19)], _ => true)));
            game.Wait(0.05).Inside(() => ShareEvent.zhepanlset(false));
            game.Inside(() => DateSavePanl.Open([.. Enumerable.Repeat(400, 19)])).Wait(0.05);
            game.Inside(() => ShareEvent.zhepanlset(false)).Inside(() => AD.ad!.jili()).Wait(0.2).Back();
        }
    }

    [Fact]
    public async Task TheServerKeepsItsRecordsInAFile()
    {
        using var folder = new TemporaryFolder();
        using var client = new HttpClient();
        var file = Path.Combine(folder.Path, "records.json");
        Task<string> Ask(GameServer asked, string query) => client.GetStringAsync($"{asked.Url}/cgi-bin/VudiZezidi/{query}");
        // Encrypts the query as the client does. Every save uses the id "a", so all of them meet
        // the same record.
        static string Save(int level) => "plenk.py?info=" + Myfb.encrypt($$"""{"id":"a","level_us":{{level}},"type":"update"}""");

        // This server is disposed before the next one opens the file, so what the second knows can
        // only come from there.
        using (var before = new GameServer(recordsFile: file))
        {
            before.AddGiftCode("A & B", coins: 75, uses: 2);
            // Codes match regardless of case. This spends the first of two uses; the second is
            // spent after the restart, and the third request gets "error", so the count is kept in
            // the file too.
            Assert.Equal("{'coins': 75L}", await Ask(before, "giftcode.py?code=a%20%26%20b"));
            await Ask(before, Save(7));
        }

        using var after = new GameServer(recordsFile: file);
        // A save of level 2 does not lower the stored 7; the reply carries the stored record
        // instead.
        Assert.Equal("""{"level_us":7}""", Myfb.decrypt(await Ask(after, Save(2))));
        Assert.Equal("", await Ask(after, "plenk.py?info=junk"));
        Assert.Equal("{'coins': 75L}", await Ask(after, "giftcode.py?code=A%20%26%20B"));
        Assert.Equal("error", await Ask(after, "giftcode.py?code=A%20%26%20B"));
    }
}
