namespace Marrowleaf.Game;

/// <summary>Registers a public function of a public static class that builds a scene's top objects, back to front.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
