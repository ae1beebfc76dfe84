/*
 * Finds the area of the device through a web request and keeps it in ownArea, with
 * GeoLocationFetchingFailed beside it. DefaultConsentFlow creates the timeout context and then
 * starts FetchGeoLocation, which ends in a parsed reply, an error or a timeout. The failures share
 * one exit, which stores Area.Safe and raises the flag, so the area alone does not tell a real
 * answer from a failed check.
 */
using System.Text.Json;
using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.DataUsageConsent;

// Asks a web service whether consent rules apply where the device is, for when no platform has said so.
public sealed partial class DataUsageConsentManager
{
    private const string TimeoutContext = nameof(DataUsageConsentManager);
    private const float GeoLocationTimeout = 7;

    /// <summary>Only frees the connection of a request that was given up long before.</summary>
    private const float RequestLifetime = 60;

    /// <summary>
    /// FinishInitialization turns this into the module's result. A check still under way has not
    /// set it yet, so its later failure does not change a result already reported.
    /// </summary>
    public static bool GeoLocationFetchingFailed { get; private set; }

    /// <summary>
    /// Throws JsonException for a reply that it cannot use, which the caller records as a failure.
    /// With Engine, "gdpr" gives EuropeEconomicArea, "ccpa" gives California, and any other
    /// identifier gives Safe.
    /// </summary>
    private Area ReadArea(string reply)
    {
        if (Config.GeoLocationDetectionMethod != GeoLocationDetectionURL.Engine)
            return Read<EEAInfo>(reply).is_request_in_eea_or_unknown ? Area.EuropeEconomicArea : Area.Safe;

        return Read<EngineGDPRInfo>(reply).identifier?.ToUpperInvariant() switch
        {
            null => throw new JsonException("The reply has no identifier."),
            "GDPR" => Area.EuropeEconomicArea,
            "CCPA" => Area.California,
            _ => Area.Safe,
        };
    }

    /// <summary>Logs a reply that reads as the record, before any of its fields is looked at.</summary>
    private T Read<T>(string reply)
    {
        // The JSON text null deserializes to null without an error; throwing the same exception as
        // for malformed text lets one catch handle both.
        var record = JsonSerializer.Deserialize<T>(reply) ?? throw new JsonException("The reply is empty.");
        Logger.Info($"Request Finished ({reply})");
        return record;
    }

    private IEnumerator<Wait> FetchGeoLocation()
    {
        Logger.Debug("Checking connection...");
        // Fails at once when offline, instead of leaving the check to run into its timeout.
        if (!InternetConnectionManager.IsReachable)
        {
            EndFetchGdprRoutineWithFailure("No internet");
            yield break;
        }

        Logger.Debug("Connected to network!");
        Logger.Debug("Request geolocation check for EEA");
        var request = Http.Get(Config.GeoLocationAddress, RequestLifetime);
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
        if (!request.IsCompleted)
            yield return Wait.For(request);

        // A reply that arrives after the timeout is dropped, because OnTimeout has already
        // recorded the failure and a late answer must not overturn it.
        if (!TimeoutManager.Instance.HasTimedOut(TimeoutContext))
            OnDownloadStringCompleted(request.Result);
    }

    private void OnTimeout() => EndFetchGdprRoutineWithFailure("request time out");

    private void OnDownloadStringCompleted(HttpResult reply)
    {
        // Done first, so that the timeout cannot fire after the reply and overwrite its outcome.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        if (!reply.Succeeded)
        {
            EndFetchGdprRoutineWithFailure($"Request error - {reply.Error} with {Config.GeoLocationDetectionMethod}");
            return;
        }

        // ReadArea runs before either field is assigned, so a malformed reply leaves both
        // untouched until the catch sets them.
        try
        {
            (ownArea, GeoLocationFetchingFailed) = (ReadArea(reply.Text), false);
            Logger.Info(ownArea switch
            {
                Area.EuropeEconomicArea => "Current Area is EEA",
                Area.California => "Current Area is California",
                _ => "Current Area is Safe",
            });
        }
        catch (JsonException malformed)
        {
            EndFetchGdprRoutineWithFailure(malformed.Message);
        }
    }

    private void EndFetchGdprRoutineWithFailure(string reason)
    {
        Logger.Error($"GDPR fetching failed. Reason: {reason}");
        (ownArea, GeoLocationFetchingFailed) = (Area.Safe, true);
    }

    /// <summary>
    /// The parameter names are the keys of the JSON reply, matched with case. Renaming one would
    /// raise no error but leave the value at its default.
    /// </summary>
    private sealed record EEAInfo(bool is_request_in_eea_or_unknown);

    private sealed record EngineGDPRInfo(string? identifier, string? country, string? region, long ageGateLimit);
}
