/*
 * Opens screens and keeps order among the popups, through the Activated and Deactivated events
 * rather than in the opening methods. An activated screen that IsPopup accepts goes to Track,
 * which lists it and closes the popup before it, and the game is paused. A deactivated one leaves
 * activePopups, and the pause ends once that list is empty. The opening methods set callbacks and
 * flags before Open, so that they are in place when the handlers run.
 */
namespace Managers;

public sealed partial class UIManager
{
    /// <summary>The popups that are open or still closing, in the order in which they opened.</summary>
    private readonly List<Type> activePopups = [];

    /// <summary>
    /// The popup that the next one will close. It is not cleared when that popup closes, and one
    /// opened on top does not replace it.
    /// </summary>
    private ViewModel? currentViewModel;
    /// <summary>
    /// Makes Track leave the current popup open beneath the one being activated.
    /// </summary>
    private bool openOnTop;

    public bool AnyPopupActive => activePopups.Count > 0;

    public void ShowStartMenuPopup() => Screen<StartMenuViewModel>().Open();

    public void ShowSelectioPopup() => Screen<SelectionViewModel>().Open();

    public void BundlePopupOpen() => Screen<BundleViewModel>().Open();

    public void ShowRateUsPopup(Action? onPopupClosed = null)
    {
        // Assigned on each call, so a call without a callback also clears one left from an earlier
        // call.
        Screen<RateUsViewModel>().Model.CloseAction = onPopupClosed;
        Screen<RateUsViewModel>().Open();
    }

    public void ShowOfferPopup(Action? onPopupClosed = null)
    {
        Screen<OfferWallViewModel>().Model.CloseAction = onPopupClosed;
        Screen<OfferWallViewModel>().Open();
    }

    public void MapSettingsPopupOpen(Action? onPopupClosed = null)
    {
        Screen<MapSettingsViewModel>().Model.CloseAction = onPopupClosed;
        Screen<MapSettingsViewModel>().Open();
    }

    public void DailyRewardPopupOpen()
    {
        PlayerData.IsDailyRewardShowed = true;
        Screen<DailyRewardViewModel>().Open();
        FollowSoundSetting(Screen<DailyRewardViewModel>().View.contentRoot);
    }

    public void ShowShopPopup(Action? onClosed = null)
    {
        var shop = Screen<ShopViewModel>();
        FollowSoundSetting(shop.View.popupContentRoot.Owner);
        shop.Model.customCloseAction = onClosed;
        shop.Model.Initialize();
        TopBar.Model.ShowMoney.Value = true;
        shop.Open();
    }

    /// <summary>Opens the shop over the current popup, which stays open beneath it.</summary>
    public void ShowShopOnTop()
    {
        openOnTop = true;
        ShowShopPopup(() =>
        {
            // Runs as the shop's close action: the coins are shown again if the loot box or
            // victory screen is still listed beneath.
            if (activePopups.Contains(typeof(LootBoxViewModel)) || activePopups.Contains(typeof(VictoryViewModel)))
                TopBar.Model.ShowMoney.Value = true;
        });
        // Cleared at once, so that popups opened later close the current one again.
        openOnTop = false;
    }

    protected override void OnCreate()
    {
        ViewModel.Activated += OnViewModelActivated;
        ViewModel.Deactivated += OnViewModelDeactivated;
    }

    protected override void OnDestroy()
    {
        // Handlers left attached would keep a destroyed manager reacting to screens.
        ViewModel.Activated -= OnViewModelActivated;
        ViewModel.Deactivated -= OnViewModelDeactivated;
    }

    /// <summary>
    /// A screen that matches none of these types neither closes another popup nor starts a pause.
    /// </summary>
    private static bool IsPopup(ViewModel screen) => screen
        is ShopViewModel or DefeatViewModel or VictoryViewModel or LootBoxViewModel or SettingsViewModel or RateUsViewModel
        or DailyRewardViewModel or OfferWallViewModel or CrossPromoViewModel or ReviveViewModel or InfoViewModel;

    /// <summary>A screen's own jingle is not among the audio manager's sources, which the pause behind it mutes.</summary>
    private static void FollowSoundSetting(SceneObject content) => content.Get<AudioSource>()?.Mute = AudioManager.Instance.Muted;

    private void OnViewModelActivated(ViewModel viewModel)
    {
        if (IsPopup(viewModel))
            Track(viewModel);
        if (AnyPopupActive)
            GameManager.Instance.Paused.Value = true;
    }

    private void OnViewModelDeactivated(ViewModel viewModel)
    {
        // Does nothing for an untracked screen, so the popups that remain decide the pause,
        // whichever screen closed.
        activePopups.Remove(viewModel.GetType());
        if (!AnyPopupActive)
            GameManager.Instance.Paused.Value = false;
    }

    private void Track(ViewModel popup)
    {
        // Listed before the previous popup is closed, so the list does not run empty between the
        // two and lift the pause. A type is listed once, so reopening a popup that is still
        // closing keeps its place.
        if (!activePopups.Contains(popup.GetType()))
            activePopups.Add(popup.GetType());
        if (openOnTop)
            return;

        // Reopening the current popup must not close it.
        if (currentViewModel != popup)
            currentViewModel.OrNull()?.Close();
        currentViewModel = popup;
    }
}
