using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// The build's settings, from <c>settings.json</c> beside the program (described in docs/settings.md). An address that is
/// not set is empty. The host may override a value before the game starts.
/// </summary>
public static class Settings
{
    private const string FileName = "settings.json";

    private static readonly JsonElement Document = Load();

    /// <summary>The game's own server, such as <c>https://example.org</c>.</summary>
    public static string Server { get; set; } = Text("server");

    public static string ArchivePassword { get; set; } = Text("archivePassword");

    /// <summary>The store's web host, such as <c>https://store.example.org</c>.</summary>
    public static string StoreHost { get; set; } = Text("storeHost");

    /// <summary>A short link to the game's store page, for the text of a shared puzzle.</summary>
    public static string StoreLink { get; set; } = Text("storeLink");

    public static string PrivacyUrl { get; set; } = Text("privacyUrl");

    public static string SupportEmail { get; set; } = Text("supportEmail");

    /// <summary>A page fetched once at start-up to learn whether the internet answers.</summary>
    public static string ProbeUrl { get; set; } = Text("probeUrl");

    public static string RewardedVideoAdId { get; set; } = Text("rewardedVideoAdId");

    /// <summary>The unit that the video SDK falls back on.</summary>
    public static string RewardedFallbackAdId { get; set; } = Text("rewardedFallbackAdId");

    public static string RewardedInterstitialAdId { get; set; } = Text("rewardedInterstitialAdId");

    public static string AdPublisherDomain { get; set; } = Text("adPublisherDomain");

    public static string[] AdTestDevices { get; set; } =
        Text("adTestDevices").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The account to sign in to, in place of the install's own.</summary>
    public static string AccountId { get; set; } = Text("accountId");

    public static bool TestMode { get; set; } = Member("testMode").ValueKind == JsonValueKind.True;

    /// <summary>The address of a path (with its leading slash) on the game's server; empty when no server is set.</summary>
    public static string OnServer(string path) => Server.Length == 0 ? "" : Server.TrimEnd('/') + path;

    private static string Text(string name) =>
        Member(name) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";

    private static JsonElement Member(string name) =>
        Document.ValueKind == JsonValueKind.Object && Document.TryGetProperty(name, out var value) ? value : default;

    private static JsonElement Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, FileName)));
            return document.RootElement.Clone();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            PlatformLog.Error($"{FileName} cannot be read: {exception.Message}");
            return default;
        }
    }
}
