namespace Marrowleaf.Engine;

/// <summary>Frame time. It stands still while no frames run, unlike the wall clock.</summary>
public static class Time
{
    /// <summary>Frame lengths do not add up exactly, so a moment this near counts as reached.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of frames since the stage began.</summary>
    public static double Now => Stage.Current.Now;

    public static long Frame => Stage.Current.Frame;

    internal static bool HasReached(double moment) => Now >= moment - Tolerance;
}
