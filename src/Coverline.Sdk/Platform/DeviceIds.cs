namespace Coverline.Sdk;

/// <summary>The made-up identifiers of this installation. They are random, and never leave the machine.</summary>
public static class DeviceIds
{
    public static string Advertising => Stored("DeviceAdvertisingId");

    public static string Attribution => Stored("DeviceAttributionId");

    private static string Stored(string key)
    {
        if (Preferences.GetString(key).Length == 0)
            Preferences.SetString(key, Rng.NewGuid().ToString());
        return Preferences.GetString(key);
    }
}
