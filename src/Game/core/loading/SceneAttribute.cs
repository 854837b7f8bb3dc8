namespace Marrowleaf.Game;

/// <summary>Registers a static function without arguments that returns a scene's top objects, back to front.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}
