using QuillfortGames.Kestrum;

namespace QuillfortGames.OlvaneModule;

/// <summary>A source of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>The value of a remote key for a field of the given type, or null when the service knows of none.</summary>
    object? GetValue(Type type, string key);
}
