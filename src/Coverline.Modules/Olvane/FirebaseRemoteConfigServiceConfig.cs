namespace QuillfortGames.OlvaneModule.Services.Firebase;

/// <summary>Times are in milliseconds.</summary>
public sealed class FirebaseRemoteConfigServiceConfig : Asset
{
    public bool CustomConfigSettings = true;
    public ulong fetchTimeout = 5000;
    public ulong minimumFetchInterval = 42;
    public bool CustomFetchCacheDuration = true;
    public ulong fetchCacheDuration = 5000;

    /// <summary>Time out on a clock of its own, not on the one that the other services share.</summary>
    public bool CustomInitializationTimeoutContext;

    public bool StartTimeoutBeforeFirebaseSdkReady;
    public bool StopTimeoutAfterFetchingComplete;
}
