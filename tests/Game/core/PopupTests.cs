/*
 * Exercises the popup base class tanchuang and the overlay that dims the screen behind it, mostly
 * through the quit popup. TestScreen supplies the canvas and sends the back key to the open popup,
 * or to quitPanl.open when there is none. The open popups are recorded in the static nowList,
 * tcNamelist and nowPopup, which must stay in step with the overlay while animations run. Waits in
 * the tests let those animations advance or finish.
 */
namespace Marrowleaf.Tests;

public class PopupTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheQuitPopupOpensOnceAndClosesOrQuits(int theme) => Isolated.Run(game =>
    {
        ShareClass.Theme = theme;
        TestScreen.Show(game);
        game.Press(Key.Back);
        // The back key has already opened the popup, so this second request must not add another
        // entry.
        quitPanl.open();
        Assert.Equal(["quit"], tanchuang.tcNamelist);
        Assert.Equal(Vector2.One, quitPanl.tran!.Scale);

        game.Wait(0.1);
        game.Tap("NO");
        game.Wait(0.4);
        Assert.False(tanchuang.ishaveNowPopup() || Overlay.IsShown || game.Surroundings.QuitRequested);

        game.Press(Key.Back);
        game.Wait(0.4);
        game.Tap("Yes");
        Assert.True(game.Surroundings.QuitRequested);
    });

    [Fact]
    public void ASecondPopOutDoesNotRunTheCallbackAgain() => Isolated.Run(game =>
    {
        var panel = new ScenePanel { clearflag = false };
        TestScreen.Show(game, panel.Sized(400).With(new Button(panel.tyback)));
        for (var round = 1; round <= 2; round++)
        {
            // The same panel is used for both rounds, so it has to be restored to full scale and
            // shown again after closing.
            panel.Scaled(1).Shown();
            game.Press(Key.Back);
            // The second press arrives while the panel is still closing. Closings would run ahead
            // of the round if it started another pop-out.
            game.Press(Key.Back);
            Assert.Empty(game.State().Buttons);
            game.Wait(1);
            Assert.Equal(round, panel.Closings);
        }

        Assert.False(tanchuang.ishaveNowPopup() || panel.IsDestroyed);
    });

    [Fact]
    public void NothingLeavesTheScreenDimmedAndEmpty() => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        Action[] moves =
        [
            quitPanl.open,
            Tween.CompleteAll,
            () => game.Press(Key.Back),
            () => game.Wait(0.12),
            () => quitPanl.tran?.Get<quitPanl>()!.NO(),
            () => ShareEvent.zhepanlset(false),
            () => tanchuang.CreatPrefabsForName("unknown", 0, true),
        ];
        for (var move = 0; move < 600; move++)
        {
            Rng.Pick(moves)();
            var open = Overlay.IsShown ? 1 : 0;
            // At most one popup is open, and the overlay is shown exactly when both lists hold an
            // entry. The unknown name must therefore leave neither an entry nor a dimmed screen.
            Assert.Equal((open, open), (tanchuang.nowList.Count, tanchuang.tcNamelist.Count));
            Assert.False(tanchuang.nowPopup is { IsClosing: false, Node.Scale.X: 0 });
        }
    });

    [Fact]
    public void AnOlderPopupThatClosesUnderANewerOneTakesOnlyItsOwnName() => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        quitPanl.open();
        tanchuang.CreatPrefabsForName(finishtishi.Name, 0, false);
        var newer = tanchuang.nowPopup;

        // Deactivating the node removes the popup from outside, without its closing animation,
        // while a newer one is on top.
        quitPanl.tran!.Active = false;

        Assert.Equal([finishtishi.Name], tanchuang.tcNamelist);
        Assert.Same(newer, tanchuang.getfotName(finishtishi.Name));
        quitPanl.open();
        Assert.Equal(["quit"], tanchuang.nowList.Select(popup => popup.TemplateName).Except([finishtishi.Name]));
    });

    [Fact]
    public void ACachedTemplateLastsUntilItIsClearedAndTakesTheCurrentLook() => Isolated.Run(game =>
    {
        var cache = PreLoading.instance;
        ShareClass.Theme = 1;
        cache.ScenePreAdd("mianb");
        game.RunFrames(2);

        ShareClass.Theme = 0;
        // The template was cached under theme 1 but copied under theme 0, so its look must be
        // settled when it is copied.
        var template = cache.gettranForname("mianb")!;
        Assert.Equal("Theme_mianb", template.Name);
        Assert.Same(Shapes.Panel(Skin.Classic), template.Copy().Get<Image>()!.Sprite);
        cache.SceneClearPublic();
        // The plain name shows that the themed template is gone and the lookup fell back to
        // another one.
        Assert.Equal("mianb", cache.gettranForname("mianb")!.Name);
    });

    /// <summary>
    /// Counts how often the pop-out reaches its callback. With clearflag off it survives closing,
    /// and it registers itself as nowPopup when enabled so that the back key finds it.
    /// </summary>
    private sealed class ScenePanel : tanchuang
    {
        public int Closings { get; private set; }

        public override void tyback() => ClickAndPopOut();

        public override void callback()
        {
            Closings++;
            HideWithOverlay();
        }

        protected override void OnEnabled() => nowPopup = this;
    }
}
