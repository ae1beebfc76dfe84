namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>What the service hands to the module for one format: a face for whichever advert currently serves it.</summary>
public abstract class BusinessAd<TAd>(string logPrefix) : ApplovinAd(logPrefix), IAd, IApplovinAd
    where TAd : IAd
{
    public bool Enabled => Current.Enabled;

    public bool IsLoaded => Current.IsLoaded;

    public bool IsLoading => Current.IsLoading;

    public bool IsShowing => Current.IsShowing;

    public AdDTO? Data => Current.Data;

    public AdRevenueDTO? RevenueData => Current.RevenueData;

    public AdErrorDTO? ErrorData => Current.ErrorData;

    protected TAd Current { get; set; }

    public abstract void Initialize();

    public abstract void Show(string? adTag = null);
}
