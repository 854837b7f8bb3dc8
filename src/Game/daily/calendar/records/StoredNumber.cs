using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowleaf.Game;

/// <summary>
/// Reads a whole number of a stored file within its range: a fraction as its whole part, a number beyond the range as the
/// nearest that fits, and anything that is no number as one that no field can hold, which its record then drops.
/// </summary>
internal sealed class StoredNumber : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            reader.Skip();
            return int.MinValue;
        }
        if (reader.TryGetInt32(out var whole))
        {
            return whole;
        }
        var number = reader.TryGetDouble(out var value) && double.IsFinite(value) ? value
            : reader.ValueSpan is [(byte)'-', ..] ? double.MinValue : double.MaxValue;
        return (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
