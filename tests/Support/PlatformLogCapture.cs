using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Marrowleaf.Platform;
using Xunit.Abstractions;

namespace Marrowleaf.Tests;

/// <summary>
/// Sends what the platform layer logs, in a test that uses it outside any game, to that test's own output, which the runner
/// shows only when the test fails. A passing run then prints no warning that a test provoked on purpose.
/// </summary>
internal static class PlatformLogCapture
{
    private static readonly AsyncLocal<Capture?> Current = new();

    /// <summary>What the platform logged as errors in this test so far.</summary>
    public static string[] Errors => Current.Value is { } capture ? capture.Errors.ToArray() : [];

    /// <summary>From now on in this test, and on the threads that it starts, the platform's log goes to its output.</summary>
    public static void Into(ITestOutputHelper output) => Current.Value = new Capture(output);

    [ModuleInitializer]
    internal static void Install()
    {
        PlatformLog.Output = line => Write(line, isError: true);
        PlatformLog.Info = line => Write(line, isError: false);
    }

    private static void Write(string line, bool isError)
    {
        if (Current.Value is not { } capture)
        {
            if (isError)
            {
                Console.Error.WriteLine(line);
            }
            return;
        }
        if (isError)
        {
            capture.Errors.Enqueue(line);
        }
        try
        {
            capture.Output.WriteLine(isError ? line : "info: " + line);
        }
        catch (InvalidOperationException)
        {
            // The saving thread may still report after its test has ended, when nobody reads its output any more.
        }
    }

    private sealed record Capture(ITestOutputHelper Output)
    {
        public ConcurrentQueue<string> Errors { get; } = [];
    }
}
