using System.Text.Json;

namespace Marrowleaf.Tests.Content;

/// <summary>The interface texts of a language as its string files give them.</summary>
internal static class ShippedTexts
{
    /// <summary>Texts that the game splits at their commas: each part is shown on its own.</summary>
    public static readonly string[] CommaLists = ["DailyWeekdays", "DayBoxcontent1"];

    /// <summary>Texts that the game joins to another, so the spaces at their ends are the join's.</summary>
    public static readonly string[] Pieces = ["Freemins", "HelpYdComma"];

    public static List<Entry> Read(string language) =>
    [
        .. from path in Resources.List($"Localization/{language}")
           from member in JsonElement.Parse(Resources.Text(path)!).EnumerateObject()
           select new Entry(Path.GetFileName(path), member.Name, member.Value.GetString()!),
    ];

    /// <summary>What the player reads of an entry: each part of a list, and a piece without the spaces of its join.</summary>
    public static IEnumerable<string> Shown(Entry entry) =>
        CommaLists.Contains(entry.Key) ? entry.Text.Split(',')
        : Pieces.Contains(entry.Key) ? [entry.Text.Trim()]
        : [entry.Text];

    public sealed record Entry(string File, string Key, string Text);
}
