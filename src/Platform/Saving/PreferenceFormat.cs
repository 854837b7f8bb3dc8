using System.Buffers;
using System.Text.Json;

namespace Marrowleaf.Platform;

/// <summary>
/// The preferences file: a JSON object whose members "int", "float" and "string" map keys to values, and whose "commit"
/// is the number of the commit that wrote it (see <see cref="Journal"/>). Files of builds before the number have none.
/// </summary>
internal static class PreferenceFormat
{
    private const string CommitMember = "commit";

    /// <summary>Throws when the text is not a whole preferences file.</summary>
    public static Dictionary<string, object> Parse(string text) => Read(text).Values;

    /// <inheritdoc cref="Parse"/>
    public static Stored Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        ReadSection("int", value => value.GetInt32());
        ReadSection("float", value => value.GetSingle());
        ReadSection("string", value => value.GetString() ?? "");
        var commit = document.RootElement.TryGetProperty(CommitMember, out var number) ? number.GetInt64() : 0;
        return new(values, commit);

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (var member in document.RootElement.GetProperty(name).EnumerateObject())
            {
                values[member.Name] = read(member.Value);
            }
        }
    }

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
