/*
 * Drives whole game sessions through a Scenario to check when the update prompt appears, how it
 * leaves, and what follows it. Returning builds a player with no gift due and an update
 * configuration, Launch adds a store and starts the game, and Reminded chains the two. A test
 * takes a shorter chain when it must change a preference before the start or leave the store out.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public class UpdatePromptTests
{
    private const string Prompt = "gengxPanl";
    private const string NoGiftDue = "01/01/2030";
    private const string StorePage = "https://store.example.org/store/apps/details?id=com.marrowleaf.game";

    [Fact]
    public void AReminderShowsOnAsManyStartsAsConfigured()
    {
        // With two reminders allowed, the prompt appears on the first start and on the relaunch,
        // and the third start stays quiet with the counter at 2. Returning from the background is
        // not a start, so it brings no prompt.
        using var game = Reminded(times: 2);
        Assert.Contains("NEW VERSION", game.State.Texts);
        game.Tap("guan").WaitUntil(state => !state.Popups.Contains(Prompt));
        Assert.DoesNotContain(Prompt, game.Background().Foreground().Wait(1).State.Popups);

        Launch(game.Relaunch()).Tap("getorUpdate");
        Assert.Equal([StorePage], game.State.Opened);
        Assert.DoesNotContain(Prompt, game.State.Popups);

        Assert.DoesNotContain(Prompt, Launch(game.Relaunch()).State.Popups);
        Assert.Equal(2, game.GetInt("remindversion4_0"));

        // Starting under another configuration puts the stored count back to 0.
        Launch(game.Relaunch().Configured(update: "'Type':[{'RemindTimes':5,'RemindVersion':'91,192'}]"));
        Assert.Equal(0, game.GetInt("remindversion4_0"));
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(150, 2)]
    public void AForcedUpdateCannotBeClosed(int times, int storeVisits)
    {
        using var game = Reminded(times);

        // The update button is tapped once in both cases, so at 150 the store opens once more than
        // the player asked.
        game.Tap("getorUpdate").Back().Wait(1);

        Assert.Equal([Prompt], game.State.Popups);
        Assert.False(game.State.HasButton("guan"));
        Assert.Equal(storeVisits, game.State.Opened.Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void ABuildWithoutAStoreAsksForNoUpdate(int times)
    {
        // Starts without Launch, because Launch would add the store whose absence is tested.
        using var game = Returning(times).Start().Wait(2);
        Assert.DoesNotContain(Prompt, game.State.Popups);
        Assert.Empty(game.State.Opened);
    }

    [Theory]
    [InlineData("03/01/2026", "GiftPanl")]
    [InlineData(NoGiftDue, "box7")]
    public void ClosingThePromptBringsTheGiftOrElseTheSignInBox(string giftDay, string next)
    {
        using var game = Launch(Returning(times: 1).Set(Daily.LastShownKey, "02/25/2026"));
        Assert.Equal([Prompt], game.State.Popups);

        // The gift day changes while the prompt is already open, so the next popup has to be
        // chosen at closing and not at the start.
        Assert.Equal([next], game.Set(tuisong.GiftDayKey, giftDay).Tap("guan").Wait(1).State.Popups);
    }

    private static Scenario Reminded(int times) => Launch(Returning(times));

    /// <summary>A returning player with no gift due, whose version the configuration asks to update.</summary>
    private static Scenario Returning(int times) => new Scenario()
        .AtLevel(3)
        .Set(tuisong.GiftDayKey, NoGiftDue)
        .Configured(update: $"'Type':[{{'RemindTimes':{times},'RemindVersion':'91,92'}}]");

    private static Scenario Launch(Scenario game) =>
        game.WithStore().Start().Wait(2);
}
