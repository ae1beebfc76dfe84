/*
 * Fetches remote values and serves them by key, keeping the fetch apart from the use. FetchAsync
 * fills only the fetched layer; GetValue sees the new values once ActivateAsync has made that
 * layer the active one. The timeout and the interval are read when FetchAsync is called, so
 * settings must come before it.
 */
using System.Globalization;

namespace Coverline.Sdk;

/// <summary>Remote values in three layers: the game's defaults, what was fetched, and what was fetched and activated.</summary>
public sealed class FirebaseRemoteConfig
{
    private const int FetchFailed = 1;
    private const int FetchTimedOut = 2;

    private Dictionary<string, RemoteValue> defaults = [];
    private Dictionary<string, RemoteValue> fetched = [];
    private Dictionary<string, RemoteValue> active = [];
    private TimeSpan fetchTimeout = TimeSpan.FromMinutes(1);
    private TimeSpan minimumFetchInterval = TimeSpan.FromHours(12);
    private DateTime lastFetch;

    public static FirebaseRemoteConfig DefaultInstance => field ??= new();

    public ServiceConditions Conditions { get; } = new();

    public Task SetConfigSettingsAsync(ulong fetchTimeoutMilliseconds, ulong minimumFetchIntervalMilliseconds)
    {
        fetchTimeout = TimeSpan.FromMilliseconds(fetchTimeoutMilliseconds);
        minimumFetchInterval = TimeSpan.FromMilliseconds(minimumFetchIntervalMilliseconds);
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object?> values)
    {
        // Values become text in the invariant culture because RemoteValue parses them that way:
        // 0.5 is "0.5" in any locale, and null is empty text.
        defaults = values.ToDictionary(
            entry => entry.Key, entry => new RemoteValue(Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""));
        return Task.CompletedTask;
    }

    /// <param name="cacheExpiration">Values fetched more recently than this are kept.</param>
    public async Task FetchAsync(TimeSpan? cacheExpiration = null)
    {
        // A skipped fetch returns normally. lastFetch starts at year 1, so the first call gets
        // past a 12-hour interval, and only a successful fetch moves it.
        if (Time.UtcNow - lastFetch < (cacheExpiration ?? minimumFetchInterval))
            return;

        var patience = (float)fetchTimeout.TotalSeconds;
        // The wait is cut at the timeout: a delay of 90 seconds against a timeout of 60 waits 60,
        // then throws FetchTimedOut.
        await new ServiceConditions { Delay = Math.Min(Conditions.Delay, patience) }.Answer();
        if (Conditions.Delay > patience)
            throw new FirebaseException(FetchTimedOut, "The fetch timed out.");
        if (Conditions.Fails || !Application.IsReachable)
            throw new FirebaseException(FetchFailed, "The remote values cannot be reached.");

        try
        {
            (fetched, lastFetch) = (RemoteValues.Fetch(), Time.UtcNow);
        }
        catch (InvalidDataException malformed)
        {
            throw new FirebaseException(FetchFailed, malformed.Message);
        }
    }

    /// <summary>Puts the fetched values in force, and tells whether they were new.</summary>
    public Task<bool> ActivateAsync()
    {
        // Compares references, so another fetch counts as new even if it brought the same values.
        var isNew = active != fetched;
        active = fetched;
        return Task.FromResult(isNew);
    }

    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : new RemoteValue("");
}
