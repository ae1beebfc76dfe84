/*
 * Carries the choices for starting attribution, together with the callbacks that report its
 * outcome. The constructor requires the app token and environment; the rest is optional and can be
 * set only while the object is initialized, so a built config keeps its values. Nothing is checked
 * or started here. The delegates take an AdjustResponse for sessions and events, an
 * AdjustAttribution for a changed attribution, and plain text for logs and deferred deep links.
 */
namespace Coverline.Sdk;

/// <summary>How attribution is started, and whom it tells of what happens.</summary>
public sealed class AdjustConfig(string appToken, AdjustEnvironment environment)
{
    public string AppToken => appToken;

    public AdjustEnvironment Environment => environment;

    /// <summary>
    /// Verbose when left unset, being the enum's zero value.
    /// </summary>
    public AdjustLogLevel LogLevel { get; init; }

    public bool SendInBackground { get; init; }

    public bool EventBuffering { get; init; }

    public bool LaunchDeferredDeeplink { get; init; }

    public string? DefaultTracker { get; init; }

    public string? UrlStrategy { get; init; }

    /// <summary>
    /// Empty rather than null when left unset, so it can be enumerated without a check.
    /// </summary>
    public IReadOnlyList<long> AppSecret { get; init; } = [];

    /// <summary>In seconds.</summary>
    public double DelayStart { get; init; }

    public bool NeedsCost { get; init; }

    public bool PreinstallTracking { get; init; }

    public string? PreinstallFilePath { get; init; }

    public bool AdServicesInfoReading { get; init; }

    public bool IdfaReading { get; init; }

    public bool CoppaCompliant { get; init; }

    public bool PlayStoreKidsApp { get; init; }

    public bool LinkMe { get; init; }

    public string? FacebookAppId { get; init; }

    public bool SkAdNetworkHandling { get; init; }

    public Action<string>? Log { get; init; }

    public Action<AdjustResponse>? EventSucceeded { get; init; }

    public Action<AdjustResponse>? EventFailed { get; init; }

    public Action<AdjustResponse>? SessionSucceeded { get; init; }

    public Action<AdjustResponse>? SessionFailed { get; init; }

    public Action<string>? DeferredDeeplink { get; init; }

    public Action<AdjustAttribution>? AttributionChanged { get; init; }
}

public enum AdjustEnvironment { Sandbox, Production }

public enum AdjustLogLevel { Verbose, Debug, Info, Warn, Error, Suppress }

public enum AdjustUrlStrategy { Default, DataResidencyEU, DataResidencyTK, DataResidencyUS, India, China }

/// <summary>The answer to a tracked session or event. Any text may be absent.</summary>
public sealed record AdjustResponse
{
    public string? Message { get; init; }

    public string? Timestamp { get; init; }

    public string? Adid { get; init; }

    public string? EventToken { get; init; }

    public string? CallbackId { get; init; }

    public string? JsonResponse { get; init; }

    /// <summary>
    /// False when left unset, so "no retry" and "not stated" look the same.
    /// </summary>
    public bool WillRetry { get; init; }
}
