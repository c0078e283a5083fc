using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brushvale.Persistence;

/// <summary>
/// The save record's JSON form: compact, fields in declaration order, floats always with a
/// decimal point, and no escaping of the token's punctuation (the file must read the same as
/// one written by the earlier phone builds).
/// </summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DecimalPointFloatConverter() },
    };

    public static string Serialize(DataGameModel record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or null for a JSON null. Missing members keep their defaults; unknown ones are skipped.</summary>
    /// <exception cref="JsonException">The text is not a JSON record.</exception>
    public static DataGameModel? Deserialize(string json)
    {
        var record = JsonSerializer.Deserialize<DataGameModel>(json, Options);
        record?.ReplaceInvalidWithDefaults();
        return record;
    }

    private sealed class DecimalPointFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            if (!float.IsFinite(value))
                throw new JsonException($"A volume of {value} cannot be saved.");
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            if (text.IndexOfAny(['.', 'E']) < 0)
                text += ".0";
            writer.WriteRawValue(text, skipInputValidation: true);
        }
    }
}
