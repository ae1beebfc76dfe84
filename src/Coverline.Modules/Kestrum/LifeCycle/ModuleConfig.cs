namespace QuillfortGames.Kestrum;

/// <summary>The settings of one module, loaded from the config folder under the name of its type.</summary>
public abstract class ModuleConfig : Asset
{
    /// <summary>Start from the load hook, without waiting for the start-up chain.</summary>
    public bool AutoInitialize;

    public abstract bool Enabled { get; set; }

    public abstract bool InternetRequired { get; }
}
