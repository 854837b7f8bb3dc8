namespace Marrowleaf.Tests;

public sealed class RatePromptTests
{
    [Theory]
    [InlineData(1, "ratebtn", 0, 1)]
    [InlineData(2, "ratebtn", 200, 1)]
    [InlineData(2, "Suggestion", 0, 0)]
    public void It_opens_once_at_a_listed_level_and_only_the_paying_type_pays(int type, string button, int coins, int rated)
    {
        using var game = new Scenario();
        var schedule = $"{{'Country':'','Level':'4','Type':'{type}'}}";
        game.AtLevel(3).Configured($"'Review':{{'TypeArr':[{schedule},{schedule},{schedule}]}}").Start().EnterBoard();
        game.Tap(button).Wait(1);
        Assert.Equal((coins, rated), (game.State.Coins, game.GetInt("rted")));
        Assert.DoesNotContain("Rate", game.Restart().EnterBoard().State.Popups);
    }
}
