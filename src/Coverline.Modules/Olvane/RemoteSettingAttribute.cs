namespace QuillfortGames.OlvaneModule.Attributes;

/// <summary>
/// Marks a config field whose value the remote configuration may overwrite.
/// On an automatic property, mark its backing field: <c>[field: RemoteSetting("key")]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteSettingAttribute(
    string name,
    bool useAsDefault = false,
    RemoteSettingAttribute.Parser parser = RemoteSettingAttribute.Parser.None) : Attribute
{
    public enum Parser
    {
        /// <summary>The remote value has the field's own type.</summary>
        None = 0,

        /// <summary>The remote value is JSON text that describes the field's type.</summary>
        JSON = 1,
    }

    /// <summary>The remote key.</summary>
    public string Name => name;

    /// <summary>Whether this field gives the default when several configs share the key.</summary>
    public bool UseAsDefault => useAsDefault;

    public Parser ParserType => parser;
}
