/*
 * Builds one rewarded unit per id and gives the shared MultiAd logic the rewarded settings.
 */
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;

public sealed class MultiRewardedVideoAd(IEnumerable<string> ids)
    : MultiAd([.. ids.Select(id => new UnitRewardedVideoAd(id))], "Rewarded Video", "[MULTIREWARDEDAD] ")
{
    private const string FirstRewardedVideoTimeoutContext = "FirstRewardedVideoTimeoutContext";

    /// <summary>
    /// Read from the config at each access; a null timeout or interval means that its flag is off.
    /// </summary>
    protected override MultiRules Rules => new(
        "Initialize rewarded ads",
        FirstRewardedVideoTimeoutContext,
        ServiceConfig.UseFirstRewardedVideoTimeout ? ServiceConfig.FirstRewardedVideoTimeout : null,
        ServiceConfig.RewardedVideoForceSwitchEnabled ? ServiceConfig.RewardedVideoForceSwitchInterval : null,
        Rivolta.Config.AutoLoadRewardedVideoAfterClose);

    /// <summary>
    /// Lets log lines name the selected unit; with none selected the text is empty.
    /// </summary>
    public override string ToString() => Selected?.ToString() ?? "";
}
