namespace Marrowleaf.Game;

/// <summary>Where a host hands the stage to the game.</summary>
public static class GameApp
{
    public static void Start(Stage stage)
    {
        Fonts.Register();
        stage.Backdrop = Color.Hex(0x14201C);
        Catalog.RegisterScenes(stage.Scenes);
        stage.Scenes.Load(Splash.SceneName);
    }
}
