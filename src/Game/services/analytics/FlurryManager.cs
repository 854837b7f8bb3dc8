namespace Marrowleaf.Game;

/// <summary>Sends analytics events. One that comes before the service is ready is dropped.</summary>
public static class FlurryManager
{
    /// <summary>What most events call their one parameter.</summary>
    public const string TypeParameter = "type";

    private static volatile bool ready;

    /// <summary>The analytics service is ready. It may be set from any thread.</summary>
    public static bool FirebaseInited { get => ready; set => ready = value; }

    /// <inheritdoc cref="IAnalytics.CheckDependencies"/>
    public static void CheckDependencies(Action<AnalyticsStatus> answer) => Device.Analytics.CheckDependencies(answer);

    public static void FirebaseLog(string name, string parameterName, string parameterValue)
    {
        if (FirebaseInited)
        {
            Device.Analytics.LogEvent(name, parameterName, parameterValue);
        }
    }

    public static void FirebaseLog(string name, string parameterName, int parameterValue)
    {
        if (FirebaseInited)
        {
            Device.Analytics.LogEvent(name, parameterName, parameterValue);
        }
    }

    /// <summary>Reports whether the device has a network.</summary>
    public static void NetworkConnect() => FirebaseLog("NetworkConnect", TypeParameter, OnOrOff(IsInternetAvailable()));

    /// <summary>Reports whether the internet answered the probe.</summary>
    public static void NetworkUseable(bool on) => FirebaseLog("NetworkUseable", TypeParameter, OnOrOff(on));

    public static bool IsInternetAvailable() => Device.Info.IsNetworkReachable;

    private static string OnOrOff(bool on) => on ? "on" : "off";
}
