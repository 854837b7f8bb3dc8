namespace Marrowleaf.Platform;

/// <summary>Whether the analytics service has all that it depends on.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
