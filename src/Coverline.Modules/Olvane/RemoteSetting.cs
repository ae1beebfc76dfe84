using System.Reflection;
using System.Text.Json;
using QuillfortGames.CofferlyModule;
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

    /// <summary>
    /// Gives the field its cached value, or gives the cache the field's own when it has none. A cached value that the cache
    /// never keeps for the field, such as a text for a switch, is damage: it is taken from the previous save where that holds
    /// one that fits, or else is the field's own, as the log says, and the store is saved so mended.
    /// </summary>
    public void LoadOrCreateCache(Cofferly store)
    {
        var cache = store.storedValues;
        if (cache.TryAdd(CacheId, Value))
            return;

        if (!IsJson && Misfit(cache[CacheId]) is { } reason)
            store.Recover(CacheId, Value, reason, Misfit);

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

    /// <summary>The type of what the cache keeps for the field: an enum as its number, a JSON field as its text.</summary>
    private Type CachedType => member.FieldType.IsEnum ? typeof(int) : IsJson ? typeof(string) : member.FieldType;

    /// <summary>What is wrong with a cached value that the field cannot take as it stands; null if nothing.</summary>
    private string? Misfit(object? value) => value switch
    {
        null when member.FieldType == typeof(string) => null,
        _ when CachedType.IsInstanceOfType(value) => null,
        _ => $"holds {value?.GetType().Name ?? "null"} in place of {CachedType.Name}",
    };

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
