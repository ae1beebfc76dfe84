/*
 * Fixes the names and stored forms that RemoteSetting relies on for the cache and the defaults, so
 * changing either affects values already cached.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using QuillfortGames.OlvaneModule.Attributes;

namespace QuillfortGames.OlvaneModule;

/// <summary>How a remote setting is named and kept in the cache.</summary>
public static class OlvaneUtility
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and the converter writes enums by
    /// name.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = StoredJson.Encoder,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// A blank key on field speed of a type GameConfig gives "GameConfig_speed", so renaming either
    /// abandons the cached value.
    /// </summary>
    public static string GetCacheId(string? key, object config, FieldInfo field) =>
        string.IsNullOrWhiteSpace(key) ? $"{config.GetType().Name}_{field.Name}" : key;

    public static object? ExtractValue(object config, FieldInfo field, RemoteSettingAttribute.Parser parser)
    {
        var value = field.GetValue(config);
        // Tested before the parser, so an enum marked as JSON is still kept as a number.
        if (field.FieldType.IsEnum)
            return Convert.ToInt32(value);
        if (parser == RemoteSettingAttribute.Parser.JSON)
            return JsonSerializer.Serialize(value, field.FieldType, Json);

        return value ?? (field.FieldType == typeof(string) ? "" : null);
    }

    internal static string NoDefault(string key) => $"{key} isn't in defaultValues dictionary. Returning\"default\"...";
}
