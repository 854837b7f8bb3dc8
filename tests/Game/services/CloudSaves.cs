using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>Steps that the tests of the cloud save share.</summary>
public static class CloudSaves
{
    public const string Account = "one-player";

    /// <summary>An English install with that progress, at home, which may sign in.</summary>
    public static Scenario Install(string server, int english, int german = 0, int coins = 0) =>
        new Scenario(new SessionOptions { Server = server, Account = Account })
            .AtLevel(english, coins: coins).Set("Germanfinishnum", german).Configured("'Facebook_enable':10")
            .StartWith(english, "TEA-EAT;TEA").ClearOfPopups();

    /// <summary>Closes whatever the home has to say.</summary>
    public static Scenario ClearOfPopups(this Scenario game) => game.Inside(session =>
    {
        for (var quietSeconds = 0; quietSeconds < 4; quietSeconds++)
        {
            session.Wait(1);
            if (tanchuang.ishaveNowPopup())
            {
                session.Press(Key.Back);
                quietSeconds = 0;
            }
        }
    });

    public static Scenario SignIn(this Scenario game) => game.Tap("fbbtn").Press("Savebtn").Settled();

    /// <summary>Presses a popup's button once it has popped in, and lets it pop out.</summary>
    public static Scenario Press(this Scenario game, string button) => game.Wait(0.4).Tap(button).Wait(0.4);

    /// <summary>Waits until every request, and every request that a reply has caused, is answered.</summary>
    public static Scenario Settled(this Scenario game) => game.Inside(session =>
    {
        do
        {
            session.RunUntil(() => !HttpGet.AnyUnderWay, 20, "the server's replies");
            session.Wait(0.5);
        }
        while (HttpGet.AnyUnderWay);
    });

    public static (int English, int German, int Coins) Progress(this Scenario game) =>
        (game.GetInt("finishnum"), game.GetInt("Germanfinishnum"), game.GetInt("Totalcoin"));

    public static void AssertSays(this Scenario game, string key) =>
        Assert.Contains(game.Inside(() => Strings.Get(key)), game.State.Texts);
}
