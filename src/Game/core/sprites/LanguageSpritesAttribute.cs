namespace Marrowleaf.Game;

/// <summary>
/// Marks a static method that takes a language index and returns some of that language's pictures with words, usually
/// made with <see cref="Lettering"/>. It is called on every change of language, after the strings have changed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LanguageSpritesAttribute : Attribute;
