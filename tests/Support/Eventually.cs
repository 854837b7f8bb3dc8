using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Marrowleaf.Tests;

/// <summary>Waits in real time for another thread or process. A game's own time is waited for with frames instead.</summary>
public static class Eventually
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(10);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Never became true: {description}");
            Thread.Sleep(Interval);
        }
    }
}
