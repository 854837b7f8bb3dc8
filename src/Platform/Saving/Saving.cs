namespace Marrowleaf.Platform;

/// <summary>How far a commit has got.</summary>
/// <param name="Kept">Completes once the commit would outlive the end of the process, a crash or a kill included.</param>
/// <param name="OnDisk">Completes once it would outlive a loss of power as well.</param>
public sealed record Saving(Task Kept, Task OnDisk)
{
    public static readonly Saving Done = new(Task.CompletedTask, Task.CompletedTask);
}
