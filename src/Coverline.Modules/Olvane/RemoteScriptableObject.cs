using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.OlvaneModule;

/// <summary>A base for configs whose remote settings all come from one service.</summary>
public abstract class RemoteScriptableObject<T> : Asset where T : IRemoteSettingsService
{
    /// <summary>The map is authored, so at run time there is nothing to update.</summary>
    public void UpdateProviderMap() { }
}

public static class RemoteProviderUtilities
{
    /// <summary>Names the service that provides a remote key.</summary>
    public static void UpdateRemoteVariable(string variable, string provider) =>
        QFUtility.LoadConfig<OlvaneConfig>()?.settingProviderMap[variable] = provider;
}
