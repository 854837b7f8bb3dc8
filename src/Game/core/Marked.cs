using System.Reflection;

namespace Marrowleaf.Game;

/// <summary>
/// Finds the static methods that register themselves by an attribute, so that no central list has to name them.
/// </summary>
internal static class Marked
{
    private static readonly (Attribute Attribute, MethodInfo Method)[] All =
    [
        .. from type in typeof(Marked).Assembly.GetExportedTypes()
           where type is { IsAbstract: true, IsSealed: true }
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
           from attribute in method.GetCustomAttributes()
           select (attribute, method),
    ];

    /// <summary>The public methods of public static classes that carry the attribute.</summary>
    public static IEnumerable<(T Attribute, MethodInfo Method)> Methods<T>() where T : Attribute =>
        All.Where(marked => marked.Attribute is T).Select(marked => ((T)marked.Attribute, marked.Method));
}
