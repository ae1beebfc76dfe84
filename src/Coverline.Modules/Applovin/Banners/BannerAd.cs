namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>A banner bound to whatever main unit the config names at the moment.</summary>
public sealed class BannerAd : SizedBannerAd
{
    public override string AdUnitId => ServiceConfig.BannerID;

    protected override (string Tag, string Subject)? Announcement => ("[BANNERAD]", "banner");

    protected override bool IsOwnUnit(string unit) => unit == Data?.Id;

    protected override void ComplainOfMissingId() => Logger.Error("Banner ID is invalid");

    protected override void Reveal() => Routine.After(Wait.RealSeconds(LayoutDelay), () =>
    {
        if (IsShowing)
            View?.Show();
        PrintBannerLayout();
    });
}
