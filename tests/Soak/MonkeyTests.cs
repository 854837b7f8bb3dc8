/*
 * Feeds random moves to games in various languages, levels and looks, all chosen by the seed.
 * Every 50 moves it checks that the coins are not negative and that no count of finished levels
 * has dropped, and at the end a level must still be playable.
 */
using Marrowleaf.DevServer;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public class MonkeyTests
{
    private const int MovesBetweenChecks = 50;
    private const int MovesBetweenRestarts = 1000;

    private static readonly (string Locale, int Language)[] Players =
        [("en-US", 0), ("de-DE", 1), ("en-GB", 0), ("th-TH", 16), ("fr-FR", 2), ("en-US", 0), ("ja-JP", 14)];

    /// <summary>A new save, then ones just before the letter count, the daily challenge and the second tree.</summary>
    private static readonly int[] Levels = [0, 14, 30, 120, 470];

    [Fact]
    public void Random_input_breaks_nothing_and_the_game_can_be_played_afterwards() =>
        Soak.Each(Enumerable.Range(1, Soak.Size(3, 100)), seed =>
        {
            var (locale, language) = Players[seed % Players.Length];
            using var server = seed % 4 == 0 ? new GameServer() : null;
            using var game = new Scenario(new SessionOptions { Seed = seed, Locale = locale, Server = server?.Url ?? "" });
            // Seed 5 picks level 0, which fails the pattern, so that game keeps its new save and
            // skips the language setup.
            if (Levels[seed % Levels.Length] is > 0 and var level)
            {
                game.InLanguage(language, level, look: seed % Look.All.Count, coins: 1500);
            }

            var progress = Progress(game.Start());
            for (var moves = MovesBetweenChecks; moves <= Soak.Size(300, 2000); moves += MovesBetweenChecks)
            {
                var now = Progress(game.Monkey(MovesBetweenChecks));
                Assert.True(game.State.Coins >= 0, "The balance is negative.");
                Assert.True(progress.Zip(now).All(count => count.Second >= count.First), "Progress went backward.");
                progress = now;
                // Restarts fall halfway through each thousand, at 500 and 1500 moves, so the short
                // form of 300 has none.
                if (moves % MovesBetweenRestarts == MovesBetweenRestarts / 2)
                {
                    game.Restart();
                }
            }

            game.Play(1);
        });

    /// <summary>
    /// The keys come in a fixed order, so Zip compares each count with its own earlier value.
    /// </summary>
    private static int[] Progress(Scenario game) => game.Inside(() =>
        ShareClass.FinishnumArr.Concat(ShareClass.Cross_FinishnumArr).Select(key => Prefs.GetInt(key)).ToArray());
}
