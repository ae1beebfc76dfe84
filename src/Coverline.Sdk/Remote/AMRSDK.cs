/*
 * Starts on request, then answers typed lookups from one snapshot of the remote values.
 * startWithConfig keeps the config at once, but the flag, the values and the callback come later,
 * when Conditions answers. The getters go through Find, so until a first start has finished they
 * return the caller's fallback.
 */
namespace Coverline.Sdk;

/// <summary>The Admost layer. The game shows no advert through it; it serves remote values once it has started.</summary>
public static class AMRSDK
{
    private static Dictionary<string, RemoteValue>? values;

    public static ServiceConditions Conditions => field ??= new();

    public static AMRSdkConfig? Config { get; private set; }

    public static bool IsInitialized { get; private set; }

    public static string? AdjustUserId { get; set; }

    /// <param name="answer">Told whether the start succeeded, and if not, why.</param>
    public static void startWithConfig(AMRSdkConfig config, Action<bool, string> answer)
    {
        Config = config;
        Conditions.Answer(() =>
        {
            IsInitialized = !Conditions.Fails;
            // A malformed file leaves values null while IsInitialized stays true, so the caller is
            // told of success and the getters give their fallbacks.
            values = IsInitialized ? FetchOrWarn() : null;
            answer(IsInitialized, IsInitialized ? "" : "The service did not start.");
        });
    }

    public static string getString(string key, string fallback) => Find(key)?.StringValue ?? fallback;

    public static bool getBoolean(string key, bool fallback) => Find(key)?.BooleanValue ?? fallback;

    /// <summary>
    /// The fallback stands in for a missing key, not for a bad value: empty text gives 0, and text
    /// such as "abc" throws.
    /// </summary>
    public static long getLong(string key, long fallback) => Find(key)?.LongValue ?? fallback;

    public static double getDouble(string key, double fallback) => Find(key)?.DoubleValue ?? fallback;

    private static RemoteValue? Find(string key) => values is not null && values.TryGetValue(key, out var value) ? value : null;

    private static Dictionary<string, RemoteValue>? FetchOrWarn()
    {
        try
        {
            return RemoteValues.Fetch();
        }
        catch (InvalidDataException malformed)
        {
            Log.Warning(malformed.Message);
            return null;
        }
    }
}

/// <summary>The flags that are texts read "1" or "0".</summary>
public sealed record AMRSdkConfig(
    string ApplicationIdAndroid,
    string IsUserChild,
    bool IsHuaweiApp,
    bool IsApiHttps,
    string UserConsent,
    string SubjectToGDPR,
    string SubjectToCCPA);
