using System.Text.Json;
using System.Text.Json.Serialization;

namespace Foundation;

/// <summary>
/// Reads a table's amount, written "x,y" or "x", when the table loads, so that a bad row fails then and not at the
/// first click that needs it. Writes it back in the same form.
/// </summary>
public sealed class AmountText : JsonConverter<Long2>
{
    /// <exception cref="JsonException">The value is no text, or its exponent is no whole number.</exception>
    public override Long2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("An amount is written as text.");
        var text = reader.GetString()!;
        try
        {
            return new Long2(text);
        }
        catch (FormatException exception)
        {
            throw new JsonException($"\"{text}\" is no amount.", exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, Long2 value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
