namespace Marrowleaf.Platform;

/// <summary>What the <see cref="IVideoSdk"/> is started with.</summary>
/// <param name="LocalConfiguration">The ad units as JSON, which hold until the SDK has downloaded its own.</param>
/// <param name="TestDevices">The devices that get test ads.</param>
/// <param name="ReportsAttribution">The SDK tells the attribution service what the ads earn.</param>
/// <param name="ReportsAnalytics">The SDK sends its own events to the analytics service.</param>
public sealed record VideoSdkOptions(
    string PublisherDomain,
    string LocalConfiguration,
    IReadOnlyList<string> TestDevices,
    bool ReportsAttribution,
    bool ReportsAnalytics);
