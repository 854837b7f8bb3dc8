namespace Marrowleaf.Game;

/// <summary>Registers a public function of a public static class that builds a template, from the look or from nothing.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string name, Variant variant = Variant.Both) : Attribute
{
    /// <summary>The resource paths that the function serves.</summary>
    public string[] Paths => variant == Variant.Both
        ? [Catalog.PathOf(name, Variant.Classic), Catalog.PathOf(name, Variant.Theme)]
        : [Catalog.PathOf(name, variant)];
}
