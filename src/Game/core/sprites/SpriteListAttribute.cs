namespace Marrowleaf.Game;

/// <summary>Marks a static method that returns the sprites of the list "Sprite/" + name, in order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SpriteListAttribute(string name) : Attribute
{
    public string Name => name;
}
