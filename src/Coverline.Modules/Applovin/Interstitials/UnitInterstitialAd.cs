/*
 * Runs one interstitial unit on the shared full-screen base and puts its id in the log lines for
 * requests, blocking and loading.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;

/// <summary>One interstitial unit. Unlike its twins, it logs every request.</summary>
public sealed class UnitInterstitialAd(string adUnitId)
    : FullScreenUnitAd(MaxSdk.Interstitial, "Interstitial", "OnInterstitial", "[UNITINTERAD] "), IApplovinAd
{
    /// <summary>
    /// Trimmed once at construction, so spaces around a configured id do not reach the SDK.
    /// </summary>
    public override string AdUnitId { get; } = adUnitId.Trim();

    protected override (string Tag, string Subject)? Announcement => ("[UNITINTERSTITIALAD]", $"ad: {AdUnitId}");

    protected override GateLines GateLines =>
        new($"Block loading {AdUnitId}", $"Unblock loading {AdUnitId}", $"Load blocked for {AdUnitId}");

    public override void Load()
    {
        Trace($"Load requested for {AdUnitId}");
        base.Load();
    }

    public override void Show(string? adTag = null)
    {
        Trace($"Request interstitial show: {AdUnitId}");
        base.Show(adTag);
    }

    /// <summary>
    /// The branches only choose a log line; base.LoadNow is called in each case and decides what
    /// happens. A disabled unit that is neither loaded nor loading gets no line.
    /// </summary>
    protected override void LoadNow()
    {
        if (IsLoaded || IsLoading)
            Trace($"IsLoading: {IsLoading}, IsLoaded: {IsLoaded} {AdUnitId}");
        else if (Enabled)
            Trace($"Starting load for {AdUnitId}");
        base.LoadNow();
    }
}
