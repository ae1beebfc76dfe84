namespace QuillfortGames.Kestrum;

/// <summary>Starts one outside SDK. It has no config and no debug page, and always needs the network.</summary>
public abstract class SDKBridge<TSDKBridge> : OnlineLifeCycle<TSDKBridge>
    where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    private protected sealed override bool PassesChecks() => PassesNetworkCheck(Logger.Error);
}
