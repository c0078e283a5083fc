using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brushvale.Content;

/// <summary>How the configuration texts are read: names in any case, unknown members ignored, enums by number or name.</summary>
internal static class ContentJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>The record in <paramref name="text"/>; a text that is not the record's JSON throws <see cref="JsonException"/>.</summary>
    public static T Parse<T>(string text) where T : new() => JsonSerializer.Deserialize<T>(text, Options) ?? new T();
}
