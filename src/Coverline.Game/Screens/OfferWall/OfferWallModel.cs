/*
 * Ends the offer popup in one of two ways: Close dismisses it and may show an interstitial, while
 * the Grant methods hand over the goods first and then close without one.
 */
namespace Models;

/// <summary>Grants or dismisses the level's special offer.</summary>
public sealed class OfferWallModel
{
    private readonly OfferWallViewModel viewModel = UIModule.Instance.Get<OfferWallViewModel>();

    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }

    public void Close()
    {
        if (!viewModel.View.CanClose)
            return;

        viewModel.Close(CloseAction);
        // The type is still set here, since unbinding does not reset it. Equality is meant
        // exactly: adOffer combined with another flag shows no interstitial.
        if (viewModel.offerType == OfferType.adOffer)
            GameManager.Instance.ShowInterstitial("OfferWallIntersShow");
    }

    public void GrantItemOffer(string reward)
    {
        UIModule.Instance.Get<ShopViewModel>().Model.UnlockItem(reward);
        viewModel.Close(CloseAction);
    }

    public void GrantBundleOffer(string reward)
    {
        UIModule.Instance.Get<BundleViewModel>().GrantBundle(reward);
        viewModel.Close(CloseAction);
    }

    public void GrantNoAdsOffer()
    {
        StoreManager.Instance.InvokeNoAdsBought();
        UIModule.Instance.Get<TopBarViewModel>().Model.ShowNoads.Value = false;
        viewModel.Close(CloseAction);
    }
}
