using Coverline.Sdk;

namespace QuillfortGames.Kestrum.Utilities;

public static class AdIdUtility
{
    /// <summary>Asks for the device's advertising id, and calls back when it is known.</summary>
    public static void FetchAndDo(Action<string> callback) => AdvertisingId.Request(callback);
}
