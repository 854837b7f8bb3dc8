namespace Marrowleaf.Platform;

/// <summary>
/// The build's settings, from <c>settings.json</c> beside the program (described in docs/settings.md), over the values that
/// the build was made with. An address that is not set is empty. The host may override a value before the game starts.
/// </summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static readonly SettingValues Values =
        new(FileName, () => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, FileName)), ReadBuiltIn());

    static Settings()
    {
        if (Values.Report() is { } report)
        {
            PlatformLog.Error(report);
        }
    }

    /// <summary>The game's own server, such as <c>https://example.org</c>.</summary>
    public static string Server { get; set; } = Values.Text("server");

    public static string ArchivePassword { get; set; } = Values.Text("archivePassword", required: true);

    /// <summary>The password that the archives were packed with, for when <see cref="ArchivePassword"/> opens none.</summary>
    public static string BuiltInArchivePassword { get; } = Values.BuiltInText("archivePassword");

    /// <summary>The store's web host, such as <c>https://store.example.org</c>.</summary>
    public static string StoreHost { get; set; } = Values.Text("storeHost");

    /// <summary>A short link to the game's store page, for the text of a shared puzzle.</summary>
    public static string StoreLink { get; set; } = Values.Text("storeLink");

    public static string PrivacyUrl { get; set; } = Values.Text("privacyUrl");

    public static string SupportEmail { get; set; } = Values.Text("supportEmail");

    /// <summary>A page fetched once at start-up to learn whether the internet answers.</summary>
    public static string ProbeUrl { get; set; } = Values.Text("probeUrl");

    public static string RewardedVideoAdId { get; set; } = Values.Text("rewardedVideoAdId");

    /// <summary>The unit that the video SDK falls back on.</summary>
    public static string RewardedFallbackAdId { get; set; } = Values.Text("rewardedFallbackAdId");

    public static string RewardedInterstitialAdId { get; set; } = Values.Text("rewardedInterstitialAdId");

    public static string AdPublisherDomain { get; set; } = Values.Text("adPublisherDomain");

    public static string[] AdTestDevices { get; set; } =
        Values.Text("adTestDevices").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The account to sign in to, in place of the install's own.</summary>
    public static string AccountId { get; set; } = Values.Text("accountId");

    public static bool TestMode { get; set; } = Values.Flag("testMode");

    /// <summary>The address of a path (with its leading slash) on the game's server; empty when no server is set.</summary>
    public static string OnServer(string path) => Server.Length == 0 ? "" : Server.TrimEnd('/') + path;

    private static string ReadBuiltIn()
    {
        using var stream = typeof(Settings).Assembly.GetManifestResourceStream(FileName);
        return stream is null ? "{}" : new StreamReader(stream).ReadToEnd();
    }
}
