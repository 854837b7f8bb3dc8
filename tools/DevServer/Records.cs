using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowleaf.DevServer;

/// <summary>All that the server remembers, as it stands in its file.</summary>
public sealed class Records
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>The cloud saves, by account.</summary>
    public Dictionary<string, Dictionary<string, int>> Saves { get; init; } = [];

    /// <summary>By code, in upper case. A new file starts with one to try.</summary>
    public Dictionary<string, GiftCode> GiftCodes { get; init; } = new() { ["WELCOME"] = new(Coins: 200, UsesLeft: 100) };

    /// <exception cref="JsonException">The file is damaged. It is left as it is.</exception>
    public static Records Load(string? path) =>
        File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)).Deserialize<Records>(Format) ?? new() : new();

    public void Save(string path)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(this, Format));
        File.Move(temporary, path, overwrite: true);
    }
}
