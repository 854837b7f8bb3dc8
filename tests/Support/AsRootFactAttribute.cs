namespace Marrowleaf.Tests;

/// <summary>A fact that plays the game as two users, so needs Linux and the system's administrator; skipped elsewhere.</summary>
internal sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Needs Linux and root.";
}
