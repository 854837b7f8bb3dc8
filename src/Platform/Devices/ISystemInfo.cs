namespace Marrowleaf.Platform;

/// <summary>Facts about the device.</summary>
public interface ISystemInfo
{
    /// <summary>The system's language as a lower-case ISO 639 code: "en", "de", "nb".</summary>
    string Language { get; }

    /// <summary>The country as an upper-case ISO 3166 code, such as "DE"; empty when unknown.</summary>
    string Country { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The game's version as a text, such as "1.0.0".</summary>
    string AppVersion { get; }

    bool IsNetworkReachable { get; }

    /// <summary>The volume of the system's music stream, from 0 (muted) to 15.</summary>
    int Volume { get; }
}
