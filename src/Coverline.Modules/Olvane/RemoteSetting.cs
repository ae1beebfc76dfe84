using System.Reflection;
using System.Text.Json;
using QuillfortGames.OlvaneModule.Attributes;
using QuillfortGames.Utilities;

namespace QuillfortGames.OlvaneModule;

/// <summary>One marked field of one config, and its dealings with the cache. A fault affects this setting only.</summary>
internal sealed class RemoteSetting(object config, FieldInfo member, RemoteSettingAttribute attribute)
{
    private const BindingFlags AnyDeclared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public string Key => attribute.Name;

    public string FieldName => member.Name;

    public bool UseAsDefault => attribute.UseAsDefault;

    public string CacheId { get; } = OlvaneUtility.GetCacheId(attribute.Name, config, member);

    /// <summary>The field's present value, in the form that the cache keeps.</summary>
    public object? Value => OlvaneUtility.ExtractValue(config, member, attribute.ParserType);

    public static IEnumerable<RemoteSetting> AllOf(object config) =>
        from field in FieldsOf(config.GetType())
        let attribute = field.GetCustomAttribute<RemoteSettingAttribute>()
        where attribute is not null
        select new RemoteSetting(config, field, attribute);

    /// <summary>Gives the field its cached value, or gives the cache the field's own when it has none that fits.</summary>
    public void LoadOrCreateCache(Dictionary<string, object?> cache)
    {
        if (cache.TryAdd(CacheId, Value))
            return;

        try
        {
            Assign(cache[CacheId]);
        }
        catch (Exception error) when (IsJson)
        {
            error.Log($"Couldn't parse {FieldName} : {cache[CacheId]}");
        }
        catch (Exception error)
        {
            error.Log($"Re-adding {Key} to cache");
            cache[CacheId] = Value;
        }
    }

    public void UpdateCache(IRemoteSettingsService service, Dictionary<string, object?> cache)
    {
        try
        {
            // Services answer for an enum in several forms; the next launch accepts only a 32-bit number.
            var value = service.GetValue(member.FieldType, Key);
            cache[CacheId] = member.FieldType.IsEnum && value is not null ? Convert.ToInt32(value) : value;
        }
        catch (Exception error)
        {
            error.Log("Couldn't update cache");
        }
    }

    public void SyncValue(object? value)
    {
        try
        {
            Assign(value);
        }
        catch (Exception error) when (IsJson)
        {
            error.Log($"Couldn't parse {FieldName}: {value}");
        }
        catch (Exception error)
        {
            error.Log("Couldn't set value to config field");
        }
    }

    private bool IsJson => attribute.ParserType == RemoteSettingAttribute.Parser.JSON;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(AnyDeclared));

    private void Assign(object? value)
    {
        var type = member.FieldType;
        if (IsJson)
        {
            if (value?.ToString() is { Length: > 0 } json)
                member.SetValue(config, JsonSerializer.Deserialize(json, type, OlvaneUtility.Json));
            return;
        }

        member.SetValue(config, value switch
        {
            int number when type.IsEnum => Enum.ToObject(type, number),
            null when type == typeof(string) => "",
            null => throw new ArgumentException($"{FieldName} cannot be without a value."),
            _ => value,
        });
    }
}
