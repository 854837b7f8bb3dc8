/*
 * Plays the languages and the German crosswords to their last level and checks that the count
 * stops exactly there. The starting level is the total minus Soak.Size, so the short form plays
 * the last two levels and the long form plays from zero.
 */
namespace Marrowleaf.Tests;

public class PlayThroughTests
{
    private const int Crosswords = 695;

    [Fact]
    public void Every_language_plays_to_its_last_level_and_ends_at_home() =>
        Soak.Each(Enumerable.Range(0, Soak.Size(3, Edition.All.Count)), language =>
        {
            var levels = Edition.All[language].Levels;
            var first = levels - Soak.Size(2, levels);
            using var game = new Scenario().InLanguage(language, first, look: (language + 1) % Look.All.Count).Start();

            game.Play(levels - first);

            Assert.Equal(levels, game.GetInt(ShareClass.FinishnumArr[language]));
            Assert.StartsWith("Start", game.State.Scene);
        });

    [Fact]
    public void The_crosswords_play_to_their_last_level()
    {
        // 693 in the short form, 0 in the long one.
        var first = Crosswords - Soak.Size(2, Crosswords);
        using var game = new Scenario().InLanguage(Edition.German, 20, look: 4);
        game.Set("Cross_Germanfinishnum", first).Set("Cross_GermanNowL", first).Start();
        game.AtQuietHome().Tap("playCross").WaitForScene("Game4");

        game.Play(Crosswords - first);

        // The German count must stay at 20: crosswords keep their own.
        Assert.Equal((Crosswords, 20), (game.GetInt("Cross_Germanfinishnum"), game.GetInt("Germanfinishnum")));
    }
}
