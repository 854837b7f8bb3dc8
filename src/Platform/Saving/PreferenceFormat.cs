using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// The preferences file: a JSON object whose members "int", "float" and "string" map keys to values, and whose "commit"
/// is the number of the commit that wrote it (see <see cref="Journal"/>). Files of builds before the number have none.
/// </summary>
internal static class PreferenceFormat
{
    private const string CommitMember = "commit";

    /// <summary>
    /// The commits are counted up to here: counting on from near the end of the range would wrap around to numbers that every
    /// journal passes.
    /// </summary>
    public const long MostCommit = long.MaxValue / 2;

    /// <summary>
    /// Throws when the text is not a preferences file at all. A value that its section cannot hold costs that value alone,
    /// and is said in the log: a number beyond the range is taken as the nearest that fits, a fraction as its whole part,
    /// and anything else is dropped.
    /// </summary>
    public static Dictionary<string, object> Parse(string text) => Read(text).Values;

    /// <inheritdoc cref="Parse"/>
    public static Stored Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        ReadSection("int", value => value.ValueKind == JsonValueKind.Number ? StoredNumber.Whole(value.GetRawText()) : null);
        ReadSection("float", value => value.ValueKind != JsonValueKind.Number ? null
            : value.TryGetSingle(out var single) && float.IsFinite(single) ? single
            : (float)Math.Clamp(Number(value), float.MinValue, float.MaxValue));
        ReadSection("string", value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
        return new(values, Commit(document.RootElement));

        void ReadSection(string name, Func<JsonElement, object?> read)
        {
            foreach (var member in document.RootElement.GetProperty(name).EnumerateObject())
            {
                if (read(member.Value) is { } value)
                {
                    if (member.Value.ValueKind == JsonValueKind.Number && member.Value.GetRawText() != Written(value))
                    {
                        Say($"its {name} {Named(member.Name)} holds {Shown(member.Value)}, which is read as {Written(value)}");
                    }
                    values[member.Name] = value;
                }
                else
                {
                    Say($"its {name} {Named(member.Name)} holds {Shown(member.Value)}, which it cannot hold, and is dropped");
                }
            }
        }
    }

    /// <summary>The number of the commit; 0, as in a file of a build before the numbers, when the game wrote none such.</summary>
    private static long Commit(JsonElement root)
    {
        if (!root.TryGetProperty(CommitMember, out var number))
        {
            return 0;
        }
        if (number.ValueKind == JsonValueKind.Number && number.TryGetInt64(out var commit) && commit is >= 0 and <= MostCommit)
        {
            return commit;
        }
        Say($"its commit number {Shown(number)} is none that the game counts, and the file is read as unnumbered");
        return 0;
    }

    /// <summary>A JSON number, taken as the end of the range when it lies beyond even a double's.</summary>
    private static double Number(JsonElement value) =>
        value.TryGetDouble(out var number) && double.IsFinite(number) ? number
        : value.GetRawText().StartsWith('-') ? double.MinValue : double.MaxValue;

    private static string Written(object value) => value switch
    {
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => JsonSerializer.Serialize(number),
        _ => JsonSerializer.Serialize(value),
    };

    private static string Named(string key) => JsonSerializer.Serialize(key[..Math.Min(key.Length, 64)]);

    private static string Shown(JsonElement value)
    {
        var text = value.GetRawText();
        return text.Length <= 64 ? text : text[..64] + "…";
    }

    private static void Say(string what) => PlatformLog.Error($"{DataFolder.PreferencesFile}: {what}.");

    public static byte[] Write(IReadOnlyDictionary<string, object> values, long commit)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        var keys = values.Keys.Order(StringComparer.Ordinal).ToList();
        json.WriteStartObject();
        WriteSection<int>("int", json.WriteNumber);
        WriteSection<float>("float", (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
        WriteSection<string>("string", json.WriteString);
        json.WriteNumber(CommitMember, commit);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var key in keys)
            {
                if (values[key] is T value)
                {
                    write(key, value);
                }
            }
            json.WriteEndObject();
        }
    }

    /// <summary>What a preferences file holds.</summary>
    public sealed record Stored(Dictionary<string, object> Values, long Commit);
}
