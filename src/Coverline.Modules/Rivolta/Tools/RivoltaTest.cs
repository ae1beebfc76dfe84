/*
 * Connects the panel's buttons to the banner, interstitial and rewarded fronts. OnStart attaches
 * the click actions once, and OnLateUpdate then polls the fronts' flags to enable or disable
 * buttons, so no front event is needed to keep the panel current.
 */
namespace QuillfortGames.RivoltaModule;

/// <summary>A developers' panel that drives the fronts by buttons, each clickable only while its action makes sense.</summary>
public sealed class RivoltaTest : Component
{
    public Button LoadBannerButton;
    public Button ShowBannerButton;
    public Button HideBannerButton;
    public Button DestroyBannerButton;
    public Button LoadInterstitialButton;
    public Button ShowInterstitialButton;
    public Button LoadRewardedButton;
    public Button ShowRewardedButton;

    protected override void OnStart()
    {
        // Passing Load directly binds the front that exists now, so the fronts must be there
        // before OnStart; the lambdas look theirs up at the click.
        LoadBannerButton.Clicked.Add(Rivolta.Banner.Load);
        ShowBannerButton.Clicked.Add(() => Rivolta.Banner.Show());
        HideBannerButton.Clicked.Add(Rivolta.Banner.Hide);
        DestroyBannerButton.Clicked.Add(Rivolta.Banner.Destroy);
        LoadInterstitialButton.Clicked.Add(Rivolta.Interstitial.Load);
        ShowInterstitialButton.Clicked.Add(() => Rivolta.Interstitial.Show());
        LoadRewardedButton.Clicked.Add(Rivolta.RewardedVideo.Load);
        ShowRewardedButton.Clicked.Add(() => Rivolta.RewardedVideo.Show());
    }

    protected override void OnLateUpdate()
    {
        LoadBannerButton.Interactable = IsIdle(Rivolta.Banner);
        // Show and Hide exclude each other: once a loaded banner is showing, only Hide is enabled.
        ShowBannerButton.Interactable = Rivolta.Banner is { IsLoaded: true, IsShowing: false };
        HideBannerButton.Interactable = Rivolta.Banner is { IsLoaded: true, IsShowing: true };
        LoadInterstitialButton.Interactable = IsIdle(Rivolta.Interstitial);
        ShowInterstitialButton.Interactable = Rivolta.Interstitial.IsLoaded;
        LoadRewardedButton.Interactable = IsIdle(Rivolta.RewardedVideo);
        ShowRewardedButton.Interactable = Rivolta.RewardedVideo.IsLoaded;
    }

    /// <summary>
    /// Load is offered neither during a load nor while a loaded ad is waiting.
    /// </summary>
    private static bool IsIdle(IAd ad) => !ad.IsLoading && !ad.IsLoaded;
}
