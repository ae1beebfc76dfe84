/*
 * Shows a single medium rectangle, centred on the screen, for the unit that the config names.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>The one medium rectangle, in the middle of the screen.</summary>
public sealed class MrecAd() : ViewUnitAd(MaxSdk.MRec, "OnMrecAd"), IApplovinAd
{
    public override string AdUnitId => ServiceConfig.MrecID;

    /// <summary>
    /// Takes callbacks for any unit id, which holds only while one rectangle unit is in use.
    /// </summary>
    protected override bool Accepts(string unit) => true;

    protected override void ComplainOfMissingId() => Logger.Error("Mrec ID is invalid");

    protected override void CreateView() => MaxSdk.MRec.Create(AdUnitId, BannerPosition.Centered).CustomData = ExtraParameters;
}
