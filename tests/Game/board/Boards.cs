using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public static class Boards
{
    /// <summary>Prepares the save of an English player who has seen the guides and stands at a level, without starting.</summary>
    public static Scenario AtLevel(this Scenario game, int level, int look = 1, int coins = 0) => game.WithoutGifts().Inside(() =>
    {
        GameData.init();
        ShareClass.Theme = look;
        (string Key, int Value)[] save =
        [
            ("Totalcoin", coins), ("finishnum", level), ("nowL", level),
            ("huaciyd", 1), ("hintyd", 1), ("mulhintLV", 1), ("buykeyyd4_6", -1), ("4_3frogyd", 1), ("havedicyd", 1),
        ];
        Array.ForEach(save, entry => Platform.Prefs.SetInt(entry.Key, entry.Value));
    });

    /// <summary>Puts the gift and the sign-in box off, so that neither opens over what a test is about.</summary>
    public static Scenario WithoutGifts(this Scenario game) => game.Set("giftday", "01/01/2099").Set("date", "01/01/2099");

    /// <summary>Starts the game with the English level <paramref name="level"/> replaced, and goes to its board.</summary>
    /// <param name="line">The wheel and the answers, as "TEAM-EAT;TEA".</param>
    public static Scenario Playing(this Scenario game, int level, string line, string? bonus = null, string? special = null) =>
        game.StartWith(level, line, bonus, special).ReachBoard();

    /// <summary>Like <see cref="Playing"/>, but stays on the home screen.</summary>
    public static Scenario StartWith(
        this Scenario game, int level, string line, string? bonus = null, string? special = null) => game
        .Start()
        .Inside(() =>
        {
            var wheel = line.Split('-')[0];
            ReadPuzzle.levelword[level] = line;
            ReadPuzzle.eDic.Remove(wheel);
            ReadPuzzle.sDic.Remove(wheel);
            _ = bonus is not null && ReadPuzzle.eDic.TryAdd(wheel, bonus);
            _ = special is not null && ReadPuzzle.sDic.TryAdd(wheel, special);
        });

    /// <summary>Goes straight to the board and lets it settle, leaving open whatever it opens.</summary>
    public static Scenario EnterBoard(this Scenario game) =>
        game.Inside(() => PreLoading.instance.loadScene(BoardScenes.Current)).WaitUntil(state => state.Keys.Length > 0).Wait(1.5);

    /// <summary>Waits for a rewarded video to begin and to end.</summary>
    public static Scenario SitThroughClip(this Scenario game) =>
        game.WaitUntil(state => state.HasButton("closeClip")).WaitUntil(state => !state.HasButton("closeClip"));

    /// <summary>The states of all cells, a word apart: "222 100".</summary>
    public static string Cells(this Scenario game) => string.Join(' ', game.State.Answers.Select(answer => answer.Cells));
}
