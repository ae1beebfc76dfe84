/*
 * Builds one interstitial unit per id and gives the shared MultiAd logic its settings for timeout,
 * forced switching and reloading.
 */
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;

public sealed class MultiInterstitialAd(IEnumerable<string> ids)
    : MultiAd([.. ids.Select(id => new UnitInterstitialAd(id))], "Interstitial", "[MULTIINTERAD] ")
{
    private const string FirstInterstitialTimeoutContext = "FirstInterstitialTimeoutContext";

    /// <summary>
    /// Built from the config at each read. A feature whose flag is off is passed as null in place
    /// of its number of seconds or interval, so the flag and the value travel as one.
    /// </summary>
    protected override MultiRules Rules => new(
        "Initialize interstitials",
        FirstInterstitialTimeoutContext,
        ServiceConfig.UseFirstInterstitialTimeout ? ServiceConfig.FirstInterstitialTimeout : null,
        ServiceConfig.InterstitialForceSwitchEnabled ? ServiceConfig.InterstitialForceSwitchInterval : null,
        Rivolta.Config.AutoLoadInterstitialAfterClose);

    protected override GateLines GateLines => new(
        "Block loading", "Unblock loading", "Loading is blocked, will load once unblocked",
        "Load was requested while blocked, loading now...");

    protected override void Narrate(string line) => Trace(line);
}
