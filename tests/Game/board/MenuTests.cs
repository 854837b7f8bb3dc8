/*
 * Works through the pause, settings and help popups as a player would. Tests start a Scenario,
 * open a popup from the board or the home, tap its buttons and compare stored values, sounds and
 * open popups. Most cases run in the classic look, which is 0, and in a theme look, because the
 * two build their popups differently. ClicksOf and IsMusicHeard read the audio device, so sound
 * can be checked without being played.
 */
using Marrowleaf.Engine;
using Marrowleaf.Desktop;
using Marrowleaf.Game;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class MenuTests
{
    private const string ClickClip = "Audio/effect-00";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThePauseSwitchesAreStoredAndSteerTheMusic(int look)
    {
        using var game = new Scenario().AtLevel(1, look).Start().EnterBoard().Tap("pausebtn").Wait(1);

        // Switching sound off must silence the tap that does it, and switching it on must let that
        // tap be heard: 0 clicks, then 1.
        Assert.Equal((0, 0), (ClicksOf(game, "sound"), game.GetInt("Sound")));
        Assert.Equal((1, 1), (ClicksOf(game, "sound"), game.GetInt("Sound")));

        // The classic look fades the music out, where a theme look cuts it off.
        Assert.Equal(look == 0, IsMusicHeard(game.Tap("music")));
        Assert.Equal((false, 0), (IsMusicHeard(game.Wait(1)), game.GetInt("Music")));
        Assert.Equal((true, 1), (IsMusicHeard(game.Tap("music")), game.GetInt("Music")));

        game.Back().Wait(1);
        Assert.Empty(game.State.Popups);
        Assert.True(game.State.HasButton("pausebtn"));
    }

    [Theory]
    [InlineData(0, "music", "Music")]
    [InlineData(1, "music", "Music")]
    [InlineData(1, "SetPushNotify", "NotifySettingState6_5")]
    public void TheSettingsSwitchesOnlyStore(int look, string button, string key)
    {
        using var game = new Scenario().AtLevel(1, look).Start().Tap("setbtn").Wait(1);

        Assert.Equal(0, game.Tap(button).GetInt(key));
        Assert.Equal(1, game.Tap(button).GetInt(key));
        // The home plays no music even with the switch stored as on, so here the switches show
        // only in their keys.
        Assert.False(IsMusicHeard(game));
    }

    /// <summary>
    /// The classic look offers the challenge in language 0 but not in 1, and a theme look has it in
    /// 1 but not in 13. The last case turns it off altogether.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 13, true, false)]
    [InlineData(1, 0, false, false)]
    public void ThePauseLeadsToTheDailyChallengeWhereThereIsOne(int look, int language, bool switchedOn, bool offered)
    {
        using var game = new Scenario().AtLevel(1, look).Set("language", language).Start().EnterBoard();
        game.Inside(() => { ShareClass.DailyGame = switchedOn; }).Tap("pausebtn").Wait(1);

        Assert.Equal(offered, game.State.HasButton("GotoDailyScen"));
        if (offered)
        {
            game.Tap("GotoDailyScen").WaitForScene(look == 0 ? "OldDailySence" : "DailySence");
        }
    }

    [Theory]
    [InlineData(0, "en-US", "pausebtn")]
    [InlineData(1, "en-US", "pausebtn")]
    [InlineData(1, "de-DE", "pausebtn")]
    [InlineData(1, "fi-FI", "pausebtn")]
    [InlineData(0, "de-DE", "setbtn")]
    [InlineData(1, "fi-FI", "setbtn")]
    public void TheLabelsOfARowOfTilesOrButtonsShareOneSize(int look, string locale, string opener)
    {
        using var game = new Scenario(new SessionOptions { Locale = locale }).AtLevel(4, look).Start();
        (opener == "pausebtn" ? game.EnterBoard() : game).Tap(opener).Wait(1);

        // Finds the visible rows and works out how far their labels were shrunk, as shown size
        // over set size. Two decimals absorb rounding noise, and a row with a single label is
        // dropped because it has nothing to agree with.
        var rows = game.Inside(() => Stage.Current.Root.Descendants()
            .Where(row => row.IsLive && row.Name == "Row")
            .Select(row => row.Children
                .Select(item => item.Find("Text")?.Get<Text>())
                .OfType<Text>()
                .Where(label => label.Node.IsLive)
                .Select(label => MathF.Round(label.ShownFontSize / label.FontSize, 2))
                .ToArray())
            .Where(scales => scales.Length > 1)
            .ToArray());

        // Guards the check below, which would pass on an empty list if no row were found.
        Assert.InRange(rows.Length, 2, 3);
        Assert.All(rows, scales => Assert.Single(scales.Distinct()));
    }

    [Fact]
    public void TheSettingsOfferOnlyWhatHasAnAddress()
    {
        string[] optional = ["rate", "Policy", "Connect", "GiftCode", "FBbtn"];
        using var game = new Scenario().AtLevel(1).Start().Tap("setbtn").Wait(1);
        // No address is set at first, so none of these buttons may appear.
        Assert.DoesNotContain(optional, game.State.HasButton);

        game.Back().Wait(1).Inside(() =>
        {
            (Settings.StoreHost, Settings.PrivacyUrl) = ("https://store.example.org", "https://example.org/privacy");
            Settings.SupportEmail = "help@example.org";
        });
        game.Tap("setbtn").Wait(1).Tap("rate").Tap("Policy");
        // The store and privacy links leave the settings open, while Connect closes them.
        Assert.Equal(["Setting"], game.State.Popups);

        Assert.Empty(game.Tap("Connect").State.Popups);
        Assert.Equal(["https", "https", "mailto"], game.State.Opened.Select(link => new Uri(link).Scheme));
    }

    [Fact]
    public void TheCloudSaveTakesTheHelpButtonsPlace()
    {
        using var game = new Scenario().AtLevel(1).Configured("'Facebook_enable':10").Start().Tap("setbtn").Wait(1);

        Assert.Equal((true, false), (game.State.HasButton("FBbtn"), game.State.HasButton("Help")));
        // The type is checked inside the session because that is where the current popup can be
        // read.
        game.Tap("FBbtn").Wait(1).Inside(() => { Assert.IsType<FbSavepanl>(tanchuang.nowPopup); });
    }

    [Fact]
    public void TheHelpsPagesTurnByArrowAndBySwipeAndStopAtTheEnds()
    {
        using var game = new Scenario().AtLevel(1).Start().EnterBoard().Tap("pausebtn").Wait(1).Tap("Help");
        // Help waits until the pause popup has closed, so right after the tap Pause is still the
        // one listed.
        Assert.Equal(["Pause"], game.State.Popups);
        Assert.Equal(["Help"], game.Wait(1).State.Popups);

        // A drag to the right on the first page has nowhere to go and must spring back to 0.
        Assert.Equal(0, PageAfterDrag(120));
        Assert.Equal(1, Page(game.Tap("Buttonadd:1")));
        Assert.Equal(2, PageAfterDrag(-120));
        // On the last page the forward arrow disappears and a further drag must not move on.
        Assert.False(game.State.HasButton("Buttonadd:1"));
        Assert.Equal(2, PageAfterDrag(-120));
        Assert.Equal(1, PageAfterDrag(120));

        // The second drag catches the strip on its way to the last page, and must not leave it there.
        game.Drag(new(270, 450), new(250, 450));
        Assert.Equal(2, PageAfterDrag(-20));
        Assert.Empty(game.Back().Wait(1).State.Popups);

        // A negative distance drags to the left and turns forward.
        float PageAfterDrag(float pixels) => Page(game.Drag(new(270, 450), new(270 + pixels, 450)));

        // Pages are 800 wide and the strip moves left, so a position of -1600 is page 2. The
        // result is not rounded: a strip stuck between two pages gives a fraction and fails the
        // test.
        static float Page(Scenario game) => game.Wait(1).Inside(() => ((helpParent)tanchuang.nowPopup!).rect.Position.X / -800);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheHelpSpellsItsWordAgainAndAgain(int look)
    {
        // The extra 0.4 seconds shift the samples below, which are taken a second apart.
        using var game = new Scenario().AtLevel(1, look).Start().Tap("setbtn").Wait(1).Open("Help").Wait(0.4);

        // The query is lazy, so the seconds pass while the assertion reads it. The word grows by a
        // letter a second up to four, stays blank for three samples and starts over, a round of
        // seven.
        var letters = Enumerable.Range(0, 10).Select(_ => game.Wait(1).Inside(() => tanchuang.nowPopup switch
        {
            GHelp classic => classic.Text.Count(letter => letter.Active),
            var theme => ((theme_help)theme!).value.Count(letter => letter.Node.Active),
        }));

        Assert.Equal([1, 2, 3, 4, 0, 0, 0, 1, 2, 3], letters);
    }

    private static int ClicksOf(Scenario game, string button)
    {
        // Earlier sounds are cleared first, so only what this tap plays is counted.
        game.Inside(session => session.Audio.Played.Clear());
        return game.Tap(button).Sounds.Count(clip => clip == ClickClip);
    }

    /// <summary>
    /// A track that still runs at volume 0 counts as unheard, which is how a finished fade is told
    /// from one under way.
    /// </summary>
    private static bool IsMusicHeard(Scenario game) =>
        game.Inside(() => Device.Audio is SilentAudio { IsMusicPlaying: true, MusicVolume: > 0 });
}
