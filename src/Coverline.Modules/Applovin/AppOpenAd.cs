using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>The one app-open unit. Its loads are never held back.</summary>
public sealed class AppOpenAd() : FullScreenUnitAd(MaxSdk.AppOpen, "App Open", "OnAppOpenAd")
{
    public override string AdUnitId => ServiceConfig.AppOpenID;

    protected override bool RecordsNetworkPlacement => false;

    protected override bool Accepts(string unit) => true;
}
