/*
 * Checks single widgets and the sound switches without playing through the game. Each test body
 * runs inside Isolated.Run, shows its widget with TestScreen.Show where it needs a stage, and lets
 * time pass with game.Wait. Results are then read from the widget's node or from Device.Audio.
 */
namespace Marrowleaf.Tests;

public class WidgetTests
{
    [Fact]
    public void SoundAndMusicObeyTheirSwitches() => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        Prefs.SetInt("Sound", 0);
        PlaySound.Click();
        BgmController.Instance.PlayBgm();
        Assert.Empty(game.Audio.Played);

        Prefs.SetInt("Music", 1);
        BgmController.Instance.PlayBgm();
        BgmController.Instance.StopBgm();
        game.Wait(0.4);
        Assert.Equal(0.25, Device.Audio.MusicVolume, 0.01);
        // Stopping again in mid-fade and then starting must leave the music at full volume, so no
        // fade still under way may silence it later.
        BgmController.Instance.StopBgm();
        BgmController.Instance.PlayBgm();
        game.Wait(1);
        Assert.Equal((true, 1), (Device.Audio.IsMusicPlaying, Device.Audio.MusicVolume));
    });

    [Fact]
    public void ClearingAWidgetKeepsWhatItsTemplateBound() => Isolated.Run(() =>
    {
        var widget = new BtnAnimation();
        widget.onPointerDown.Add(() => Assert.Fail("This handler was cleared."));
        widget.ClearEvent();
        widget.OnPointerDown();
        Assert.Equal(new Vector2(1.05f), widget.Node.Scale);
    });

    [Theory]
    [InlineData(784, 750, "")]
    [InlineData(1000, 1020, "big small")]
    [InlineData(1185, 1150, "big big")]
    public void APanelGrowsInSteps(float wanted, float height, string pieces) => Isolated.Run(game =>
    {
        var panel = new mianbsz().Sized(900, 1500);
        TestScreen.Show(game, panel);
        // The first pass at 1500 leaves pieces behind that the second pass must drop. The expected
        // heights fit a base of 750 with 200 for a big piece and 70 for a small one: 1020 = 750 +
        // 200 + 70.
        panel.sc();
        panel.Sized(900, wanted).sc();

        var background = Assert.Single(panel.Node.Children);
        Assert.Equal((height, height, 900), (panel.Node.Height, background.Height, background.Width));
        var alive = background.Children.Where(piece => !piece.IsDestroyed);
        Assert.Equal(pieces, string.Join(' ', alive.Select(piece => piece.Name).Order()));
    });

    [Fact]
    public void AFlightClimbsFirstAndEndsAfterHalfASecond() => Isolated.Run(game =>
    {
        var flyer = new ArcMove { end = new Vector2(100, 200) };
        TestScreen.Show(game, flyer);
        game.Wait(0.25);
        // A straight flight would be at (50, 100) by half-time. (25, 150) is the midpoint of a
        // quadratic curve from (0, 0) by way of (0, 200).
        Assert.True(Vector2.Distance(new Vector2(25, 150), flyer.Node.WorldPosition) < 0.1f);
        game.Wait(0.27);
        Assert.True(flyer.IsDestroyed);
    });

    [Fact]
    public void LoopsThatAreShownAgainStillComeToRest() => Isolated.Run(game =>
    {
        var glows = Enumerable.Range(0, 3).Select(_ => new Image(Sprite.Solid, Color.Clear)).ToArray();
        var pulse = new donghua(donghua.Pulse);
        var holder = new maxsudongh(glows).Holding(glows).Holding(pulse);
        TestScreen.Show(game, holder);
        game.Wait(1.8);
        holder.Hidden().Shown();
        game.Wait(9.9);

        Assert.All(glows, glow => Assert.Equal(0, glow.Alpha));
        Assert.Equal(1, pulse.Node.Scale.X, 0.005);
    });
}
