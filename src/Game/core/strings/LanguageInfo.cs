namespace Marrowleaf.Game.Language;

/// <summary>A language, by the name of its folder of string files.</summary>
public sealed record LanguageInfo(string Name)
{
    public static readonly LanguageInfo English = new("English");
}
