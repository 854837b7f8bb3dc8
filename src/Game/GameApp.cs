namespace Marrowleaf.Game;

/// <summary>Where a host hands the stage to the game.</summary>
public static class GameApp
{
    /// <summary>
    /// The files that the game writes into the data folder besides the preferences, each with whether a text is one that
    /// its reader would take.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<string, bool>> StoredFiles { get; } = ListStoredFiles();

    public static void Start(Stage stage)
    {
        Fonts.Register();
        stage.Backdrop = Color.Hex(0x14201C);
        Catalog.RegisterScenes(stage.Scenes);
        stage.Scenes.Load(Splash.SceneName);
    }

    private static Dictionary<string, Func<string, bool>> ListStoredFiles()
    {
        var files = new Dictionary<string, Func<string, bool>>
        {
            [Splash.CacheFile] = text => ConfigReader.Parse(text) is not null,
        };
        foreach (var name in DailySave.FileNames)
        {
            files[name] = text => Calendar.Parse(text) is not null;
        }
        return files;
    }
}
