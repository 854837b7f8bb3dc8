/*
 * Checks the harness that other tests rely on: fresh statics, what survives a relaunch, which
 * buttons can be tapped, and that faults fail a test. The stage tests build nodes and hand them to
 * Show, which runs frames. Buttons from Counting record each press in the preferences, where
 * GetInt reads it back.
 */
using Marrowleaf.Engine;
using Marrowleaf.Game;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;
using Xunit.Sdk;

namespace Marrowleaf.Tests;

/// <summary>Every other test trusts the harness to keep games apart and to notice faults.</summary>
public class ScenarioTests
{
    /// <summary>
    /// A probe for leaking statics: if two rows shared it, the later one would count to 2 instead
    /// of 1.
    /// </summary>
    private static int counter;

    [Theory]
    [InlineData(Key.Back, new[] { "a", "b" })]
    [InlineData(Key.Enter, new string[0])]
    public void EachBodyGetsFreshStaticsAndItsRowOfTheTable(Key key, string[] words) => Isolated.Run(() =>
    {
        Assert.Equal(1, ++counter);
        Assert.Equal(key == Key.Back, words.Length == 2);
    });

    [Fact]
    public void ARestartKeepsTheSaveAndTheClockAndNothingElse()
    {
        using var game = new Scenario().Set("kept", 7).Inside(() => { counter = 5; }).Wait(60);

        game.Relaunch();

        Assert.Equal((7, 0), (game.GetInt("kept"), game.Inside(() => counter)));
        // The minute past ten comes from the Wait(60) before the relaunch, so the clock must not
        // go back to its start.
        Assert.Equal(new DateTime(2026, 3, 2, 10, 1, 0), game.Inside(() => Clock.Now));
    }

    [Fact]
    public void OnlyButtonsThatAPressWouldReachAreListedAndTapped()
    {
        // With positions as centres, the catching node spans -350 to 450. It hides "covered" (200
        // to 400) completely but leaves "half" (-400 to -200) a strip 50 wide, away from its
        // middle, so a tap must look for a free spot.
        using var game = new Scenario().Inside(session => Show(
            session,
            Counting("half").Sized(200).At(-300, 0),
            Counting("covered").Sized(200).At(300, 0),
            new Node().Sized(800, 400).At(50, 0).Catching()));

        Assert.Equal("half", Assert.Single(game.State.Buttons).Name);
        Assert.Equal(1, game.Tap("half").GetInt("half"));
        Assert.ThrowsAny<InvalidOperationException>(() => game.Tap("covered"));
    }

    [Fact]
    public void ATapByNameFollowsAButtonThatMovesFromUnderTheFinger()
    {
        using var game = new Scenario().Inside(session =>
        {
            var button = Counting("sliding").Sized(40).At(-400, 0);
            Show(session, button);
            // The button crosses 800 units in 0.2 seconds, its own width of 40 in a hundredth of a
            // second, so a finger that stayed put would lose it.
            button.TweenX(400, 0.2f).Eased(Ease.Linear);
            session.Tap("sliding");
        });

        Assert.Equal(1, game.GetInt("sliding"));
    }

    [Fact]
    public void OpeningWhatCouldNotBeClosedIsRefusedAndLeavesTheHomeUsable()
    {
        using var game = new Scenario().AtLevel(1).Start().AtQuietHome();

        Assert.All(["mianb", "hintyd", "buyKeyYd"], name => Assert.ThrowsAny<InvalidOperationException>(() => game.Open(name)));
        Assert.True(game.Open("LevelDictionaryPanel").Wait(1).Back().Wait(1).State.HasButton("play"));
        // The name refused at home opens on the board, where Back can close it, so the refusal
        // depends on where the game stands.
        Assert.Empty(game.ReachBoard().Open("buyKeyYd").Wait(1).Back().Wait(1).State.Popups);
    }

    [Theory]
    [InlineData("exception", "on purpose")]
    [InlineData("sprite", "missing sprite")]
    [InlineData("text", "does not fit")]
    [InlineData("button", "outside the screen")]
    public void AFaultInTheGameFailsTheTest(string fault, string report)
    {
        // The assertion wraps the whole run, so a fault counts whether it comes out of the frames
        // or at the closing of the scenario.
        var failure = Assert.ThrowsAny<XunitException>(() => Isolated.Run(session => Show(session, fault switch
        {
            "exception" => new Faulty(),
            "sprite" => new Image(Sprite.Missing("leaf")),
            "text" => new Text("Much too long for its box", new TextStyle(60, Color.White)).Sized(40),
            _ => Counting("lost").Sized(200).At(600, 0),
        })));

        Assert.Contains(report, failure.Message);
    }

    /// <summary>
    /// The name serves both for tapping the button and as the preference that counts its presses.
    /// </summary>
    private static Button Counting(string name) => new(() => Prefs.SetInt(name, Prefs.GetInt(name) + 1), name);

    private static void Show(Session session, params INode[] nodes)
    {
        Fonts.Register();
        session.Stage.Root.Holding(nodes);
        session.RunFrames();
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }
}
