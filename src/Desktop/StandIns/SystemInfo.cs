using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Marrowleaf.Desktop;

/// <summary>The facts of a desktop computer. Language and country come from a locale such as "de-DE".</summary>
public sealed class SystemInfo(string locale) : ISystemInfo
{
    // No portable call tells the desktop's volume, so it is taken to be audible.
    private const int HalfVolume = 8;

    private readonly string[] localeParts = locale.Split('-', '_');

    /// <summary>The user's locale. Read it before the game starts, since that makes the culture invariant.</summary>
    public static string UserLocale => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    public string Language => localeParts[0].ToLowerInvariant();

    public string Country => localeParts.Skip(1).FirstOrDefault(part => part.Length == 2, "").ToUpperInvariant();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string AppVersion => typeof(SystemInfo).Assembly.GetName().Version!.ToString(2);

    public bool IsNetworkReachable => ServerIsOnThisMachine || AnyNetworkIsUp();

    public int Volume => HalfVolume;

    private static bool ServerIsOnThisMachine =>
        Uri.TryCreate(Settings.Server, UriKind.Absolute, out var server) && server.IsLoopback;

    private static bool AnyNetworkIsUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
