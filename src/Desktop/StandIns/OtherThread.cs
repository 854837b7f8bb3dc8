namespace Marrowleaf.Desktop;

/// <summary>Where the stand-ins call back from, as a phone's services do.</summary>
internal static class OtherThread
{
    /// <summary>Runs work on a thread of its own and waits for it, so that the same input always gives the same run.</summary>
    public static void Run(Action work)
    {
        var thread = new Thread(() => Log.Guard(work)) { Name = "Stand-in", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
