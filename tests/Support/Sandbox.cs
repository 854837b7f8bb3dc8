using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.Loader;

namespace Marrowleaf.Tests;

/// <summary>
/// A private copy of the game's assemblies and of the tests, so with statics of its own. Libraries are shared with the
/// test process, which keeps a sandbox cheap.
/// </summary>
/// <param name="optimised">
/// The runtime has no quick first compilation for code that can be unloaded, and optimising all of it takes six times as
/// long. That only pays in a test that runs for many seconds.
/// </param>
internal sealed class Sandbox(bool optimised) : AssemblyLoadContext(isCollectible: true)
{
    private const DebuggableAttribute.DebuggingModes WithoutOptimisations =
        DebuggableAttribute.DebuggingModes.Default | DebuggableAttribute.DebuggingModes.DisableOptimizations;

    private static readonly ConcurrentDictionary<string, byte[]> UnoptimisedImages = [];

    public static bool Copies(AssemblyName assembly) =>
        assembly.Name is { } name && (name == "Playtest" || name.StartsWith("Marrowleaf", StringComparison.Ordinal));

    /// <summary>Runs the sandbox's own copy of a function, on copies of what it captured, and brings the result back.</summary>
    public T Call<T>(Func<T> function)
    {
        var copy = (Func<object?>)new Transplant(this).Copy(new Func<object?>(() => function()))!;
        return (T)new Transplant(Default).Copy(copy())!;
    }

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        if (!Copies(assemblyName))
        {
            return null;
        }
        var path = Default.LoadFromAssemblyName(assemblyName).Location;
        if (optimised)
        {
            return LoadFromAssemblyPath(path);
        }
        using var symbols = File.OpenRead(Path.ChangeExtension(path, ".pdb"));
        return LoadFromStream(new MemoryStream(UnoptimisedImages.GetOrAdd(path, ReadUnoptimised)), symbols);
    }

    /// <summary>An assembly's bytes, with its Debuggable attribute rewritten to say what a debug build's says.</summary>
    private static byte[] ReadUnoptimised(string path)
    {
        // The stored argument begins with its length and a two-byte prologue.
        const int ModesOffset = 3;

        var image = File.ReadAllBytes(path);
        using var file = new PEReader(new MemoryStream(image));
        var metadata = file.GetMetadataReader();
        var debuggable = metadata.GetAssemblyDefinition().GetCustomAttributes()
            .Select(metadata.GetCustomAttribute)
            .Single(attribute => IsDebuggable(metadata, attribute));
        var blobs = file.PEHeaders.MetadataStartOffset + metadata.GetHeapMetadataOffset(HeapIndex.Blob);
        var modes = image.AsSpan(blobs + MetadataTokens.GetHeapOffset(debuggable.Value) + ModesOffset);
        BinaryPrimitives.WriteInt32LittleEndian(modes, (int)WithoutOptimisations);
        return image;
    }

    private static bool IsDebuggable(MetadataReader metadata, CustomAttribute attribute)
    {
        var type = metadata.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent;
        return metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)type).Name) == nameof(DebuggableAttribute);
    }
}
