/*
 * Checks when the rating popup opens, which answer pays and what it needs from its surroundings.
 * Each test enters the board from a scheduled game, with or without a store and a support address.
 */
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed class RatePromptTests
{
    /// <summary>
    /// Rating marks the player as rated in both types but pays 200 only in type 2; a suggestion
    /// does neither.
    /// </summary>
    [Theory]
    [InlineData(1, "ratebtn", 0, 1)]
    [InlineData(2, "ratebtn", 200, 1)]
    [InlineData(2, "Suggestion", 0, 0)]
    public void It_opens_once_at_a_listed_level_and_only_the_paying_type_pays(int type, string button, int coins, int rated)
    {
        using var game = Scheduled(type).WithStore().Inside(() => { Settings.SupportEmail = "help@example.org"; });
        game.Start().EnterBoard();
        game.Tap(button).Wait(1);
        Assert.Equal((coins, rated), (game.State.Coins, game.GetInt("rted")));
        // This holds after a suggestion too, where the rated mark is still 0.
        Assert.DoesNotContain("Rate", game.Restart().EnterBoard().State.Popups);
    }

    [Fact]
    public void It_is_not_offered_without_a_store_and_asks_for_no_feedback_without_a_support_address()
    {
        using var storeless = Scheduled(type: 2);
        Assert.DoesNotContain("Rate", storeless.Start().EnterBoard().State.Popups);

        using var game = Scheduled(type: 2).WithStore();
        game.Start().EnterBoard();
        // The store is there but no address is set, so rating is offered alone.
        Assert.Equal((true, false), (game.State.HasButton("ratebtn"), game.State.HasButton("Suggestion")));
    }

    private static Scenario Scheduled(int type)
    {
        // Level 4 is the board that follows three finished levels. The three entries are alike, so
        // it makes no difference which one applies.
        var schedule = $"{{'Country':'','Level':'4','Type':'{type}'}}";
        return new Scenario().AtLevel(3).Configured($"'Review':{{'TypeArr':[{schedule},{schedule},{schedule}]}}");
    }
}
