namespace Marrowleaf.Game;

/// <summary>Two bare scenes that give the hosts something to show until the splash and the home replace them.</summary>
internal static class SampleScenes
{
    public static void Start(Stage stage)
    {
        stage.Scenes.Register("Start", () => Page(Color.Hex(0x2F6B4F), new Button(() => stage.Scenes.Load("Game"), "play")));
        stage.Scenes.Register("Game", () => Page(Color.Hex(0xB9773A), new Button(() => stage.Scenes.Load("Start"), "home")));
        stage.Scenes.Load("Start");
    }

    private static INode[] Page(Color color, Button button) =>
    [
        new Image(Sprite.Solid, color).Stretched(),
        new Text("Marrowleaf\nЛисток ことば ใบไม้ที่", new TextStyle(110, Color.White)).Sized(1000, 400).With(button),
    ];
}
