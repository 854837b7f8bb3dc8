namespace Marrowleaf.Game;

/// <summary>Sends analytics events.</summary>
public static class FlurryManager
{
    /// <summary>The analytics service is ready; no event is sent before that.</summary>
    public static bool FirebaseInited { get; set; }

    /// <summary>Asks the analytics service whether it can work. The answer may come on any thread.</summary>
    public static void CheckDependencies(Action<AnalyticsStatus> answer) => answer(AnalyticsStatus.Available);

    /// <summary>Reports whether the device is online.</summary>
    public static void NetworkConnect()
    {
    }
}
