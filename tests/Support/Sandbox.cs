using System.Reflection;
using System.Runtime.Loader;

namespace Marrowleaf.Tests;

/// <summary>
/// A private copy of the game's assemblies and of the tests, so with statics of its own. Libraries are shared with the
/// test process, which keeps a sandbox cheap. It is never unloaded: that would save a few megabytes each, but the runtime
/// stops compiling for every other test while it unloads, which made the whole run many times slower.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext
{
    public static bool Copies(AssemblyName assembly) =>
        assembly.Name is { } name && (name == "Playtest" || name.StartsWith("Marrowleaf", StringComparison.Ordinal));

    /// <summary>Runs the sandbox's own copy of a function, on copies of what it captured, and brings the result back.</summary>
    public T Call<T>(Func<T> function)
    {
        var copy = (Func<object?>)new Transplant(this).Copy(new Func<object?>(() => function()))!;
        return (T)new Transplant(Default).Copy(copy())!;
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        Copies(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;
}
