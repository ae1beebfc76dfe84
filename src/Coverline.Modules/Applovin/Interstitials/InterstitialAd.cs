using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;

/// <summary>An interstitial bound to whatever main unit the config names. It takes every unit's callbacks for its own.</summary>
public sealed class InterstitialAd() : FullScreenUnitAd(MaxSdk.Interstitial, "Interstitial", "OnInterstitial"), IApplovinAd
{
    public override string AdUnitId => ServiceConfig.InterstitialID;

    protected override (string Tag, string Subject)? Announcement => ("[INTERSTITIALAD]", "ad");

    protected override bool Accepts(string unit) => true;
}
