using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>A bare screen for the tests of popups and widgets: a canvas, its overlay, sound, and the back key.</summary>
internal sealed class TestScreen : Component
{
    public static Node Show(Session game, params INode[] content)
    {
        Fonts.Register();
        Prefs.SetInt(PlaySound.SwitchKey, 1);
        game.Stage.Root.Holding(new PlaySound(), new BgmController());
        return game.Stage.Root.Adopt(SceneCanvas.Create(content).With(new TestScreen()));
    }

    protected override void OnUpdate() => tanchuang.RouteBackKey(quitPanl.open);
}
