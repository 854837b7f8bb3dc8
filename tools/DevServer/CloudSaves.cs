/*
 * Answers a cloud save request with the record that the account holds afterwards. Answer unpacks
 * the info value through Read, takes the account from id and the offered numbers from Numbers,
 * then stores them or leaves the older record in place. It changes Records in memory only;
 * GameServer calls it under its lock and saves the file before replying.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marrowleaf.DevServer;

/// <summary>Decides which record an account keeps. The reply is always that record.</summary>
internal static class CloudSaves
{
    private const string LevelPrefix = "level_";

    /// <summary>The reply to a request's "info" value; empty when that is no record.</summary>
    public static string Answer(Records records, string info)
    {
        if (Read(info) is not { } request || Text(request["id"]) is not { Length: > 0 } account)
        {
            return "";
        }

        var offered = Numbers(request);
        var stored = records.Saves.GetValueOrDefault(account);
        var operation = Text(request["type"]);
        // An account without a record takes any offer, whatever its type. With only level_a
        // stored, as 7, an update that offers 5 or lacks level_a, which counts as 0, changes
        // nothing; one that offers 7 replaces the whole record.
        if (stored is null || operation == "force" || (operation == "update" && !IsBehindSomewhere(offered, stored)))
        {
            records.Saves[account] = stored = offered;
        }

        return Uri.EscapeDataString(Mirror(Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(stored))));
    }

    private static bool IsBehindSomewhere(Dictionary<string, int> offered, Dictionary<string, int> stored) => stored.Any(field =>
        field.Key.StartsWith(LevelPrefix, StringComparison.Ordinal) && offered.GetValueOrDefault(field.Key) < field.Value);

    private static JsonObject? Read(string info)
    {
        try
        {
            // A repeated name has to fail here, as a JsonException: JsonObject would otherwise
            // throw an ArgumentException at a later lookup, outside this catch.
            var json = Encoding.UTF8.GetString(Convert.FromBase64String(Mirror(info)));
            return JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, int> Numbers(JsonObject request) => request
        .Where(field => field.Value is JsonValue value && value.TryGetValue<int>(out _))
        .ToDictionary(field => field.Key, field => (int)field.Value!);

    private static string? Text(JsonNode? field) =>
        field is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>Reverses Base64 text up to its padding.</summary>
    private static string Mirror(string base64) => string.Concat(base64.TrimEnd('=').Reverse()).PadRight(base64.Length, '=');
}
