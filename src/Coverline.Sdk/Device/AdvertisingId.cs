namespace Coverline.Sdk;

/// <summary>The device's advertising id: drawn once per install, and never empty.</summary>
public static class AdvertisingId
{
    private const string Key = "Device.AdvertisingId";

    /// <summary>Settable, to pose as a tester's device or as one that withholds its id.</summary>
    public static string Value { get => field ??= LoadOrDraw(); set; }

    /// <summary>Answers in the next frame, on the main thread, as a phone's services never answer at once.</summary>
    public static void Request(Action<string> callback) => MainThread.Post(() => callback(Value));

    private static string LoadOrDraw()
    {
        if (!Preferences.Has(Key))
            Preferences.SetString(Key, Rng.NewGuid().ToString());
        return Preferences.GetString(Key);
    }
}
