using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowleaf.Game;

/// <summary>
/// Reads a whole number of a stored file within its range, as <see cref="StoredNumber.Whole"/> does, and anything that is
/// no number as one that no field can hold, which its record then drops.
/// </summary>
internal sealed class WholeNumber : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            reader.Skip();
            return int.MinValue;
        }
        return reader.TryGetInt32(out var whole) ? whole : StoredNumber.Whole(Encoding.UTF8.GetString(reader.ValueSpan));
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
