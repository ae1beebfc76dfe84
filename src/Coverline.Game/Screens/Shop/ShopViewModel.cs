/*
 * Connects the shop's widgets and events to the model for as long as the screen is bound. Bind
 * shows the stage, subscribes and hides the in-game panels; Unbind undoes this, and the two must
 * stay in step. Changes in the model come back through the watched values: a new state refreshes
 * the carousel, the price panel, the arrow on the stage and the chest. Tabs travel the other way,
 * from the button's static event through OnCategorySelected into the model's selected page.
 */
using QuillfortGames.KnapseyModule;
using QuillfortGames.RivoltaModule;

namespace Coverline.Screens;

/// <summary>Binds the item shop to its model, and swaps the level's camera for the shop's stage while it is open.</summary>
public sealed partial class ShopViewModel : ViewModel<ShopView, ShopModel>
{
    public ShopItemElement shopEntryElementPrefab;
    public PageIndicatorElement pageIndicatorElementPrefab;
    /// <summary>
    /// Used for the price when the entry is owned or affordable. The negative colour marks a price
    /// out of reach and the level still required.
    /// </summary>
    public Color positiveFeedbackColor;
    public Color negativeFeedbackColor;
    public Sprite inGameMoneyTexture;
    public SceneObject playerCameras;

    private readonly Bindings bindings = new();

    private static ShopManager Shop => ShopManager.Instance;

    /// <summary>
    /// Looked up anew on each use. Bind registers this source and Unbind unregisters it, so the
    /// content root must keep the same one in between.
    /// </summary>
    private AudioSource Music => View.contentRoot.Require<AudioSource>();

    public void OnCategorySelected(ShopItemCategory category)
    {
        // The page is stored even while the popup's content is hidden; only the pose and the
        // camera wait for it to be active.
        Model.SelectedPage.Value = category;
        if (!View.popupContentRoot.Owner.ActiveSelf)
            return;

        Model.Pose(category);
        // Each category turns on one camera at most. Arrows share the bow's, so Arrow gives
        // camPlayer false, camBow true and camChest false.
        Model.ArrangeStoreCam(
            camPlayer: category == ShopItemCategory.Armor,
            camBow: category is ShopItemCategory.Bow or ShopItemCategory.Arrow,
            camChest: category == ShopItemCategory.Coin);
    }

    public void ClosedFeaturesPanel() => View.ShowOnlyRowOf(null);

    protected override void Bind()
    {
        ShowStage(true);
        bindings.Watch(Model.Locked, OnLockStateChanged);
        bindings.Watch(Model.SelectedPage, OnSelectedPageSetOrUpdated);
        bindings.Watch(Model.CurrentState, OnShopCurrentStateChanged);
        bindings.Watch(Model.CanWatchAds, OnAdvertReady);
        // This event and the static TabSelected do not go through the bindings, so Unbind has to
        // remove them by hand. A handler left on the static event would keep this object alive and
        // reacting to tabs after closing.
        Model.ItemUnlockedAndSelected += OnItemUnlockedAndSelected;
        ShopCategoryButton.TabSelected += OnCategorySelected;
        bindings.Click(View.BundleButton, OpenBundle);
        View.ScrollSnap.SelectionChangeEnded.Add(OnSelectionChangeEnd);
        bindings.Click(View.BuyButton, Model.BuyButton);
        View.UnlockRewardButton.onClick.Add(Model.UnlockItemWithAd);
        bindings.Click(View.TopCloseButton, Model.Close);

        AudioManager.Instance.Register(Music);
        PlayerData.DidShopOpen = true;
        UIManager.Instance.InGamePanel.SetActive(false);
        // The distance display may be absent, in which case there is nothing to hide.
        DistanceGUIManager.distanceGUI?.DistancePanel.SetActive(false);
        Model.ArrangeStoreCam(camPlayer: true);
        Model.Pose(Model.SelectedPage);
    }

    protected override void Unbind()
    {
        // Drops what was added with Watch and Click. The handlers removed below were added
        // directly; removal matches them by target and method, so Model must still be the instance
        // that Bind used.
        bindings.Clear();
        Model.ItemUnlockedAndSelected -= OnItemUnlockedAndSelected;
        ShopCategoryButton.TabSelected -= OnCategorySelected;
        View.ScrollSnap.SelectionChangeEnded.Remove(OnSelectionChangeEnd);
        View.UnlockRewardButton.onClick.Remove(Model.UnlockItemWithAd);

        ShowStage(false);
        // Browsing dresses the stage in whatever entry the carousel rests on, owned or not. On
        // leaving, the player is dressed from the selection instead.
        Outfitter.OfPlayer.WearSelection();
        AudioManager.Instance.Unregister(Music);
        // If the map is showing, the in-game panel stays hidden, since the player is not returning
        // to a level.
        if (!UIManager.Instance._mapView.Owner.ActiveSelf)
            UIManager.Instance.InGamePanel.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // The advert's loaded state is polled here rather than awaited, and only while the view
        // can be closed.
        if (View.CanClose)
            Model.OnRewardedVideoStatusChanged(Rivolta.RewardedVideo.IsLoaded);
    }

    private static void OpenBundle() => UIManager.Instance.BundlePopupOpen();

    private void ShowStage(bool shown)
    {
        // Stage and game views are always switched in opposite directions, so just one side is on
        // at a time.
        View.GameCamera.SetActive(!shown);
        playerCameras.SetActive(!shown);
        View.StoreScene.SetActive(shown);
        DistanceGUIManager.distanceGUI?.targetPanel.SetActive(!shown);
    }

    /// <summary>The first call is passed over, since the opening animation holds the blocker then.</summary>
    private void OnLockStateChanged(bool init, bool locked)
    {
        if (!init)
            View.ToggleScreenBlocker(locked);
    }

    private void OnAdvertReady(bool init, bool isReady)
    {
        // Only the change to ready matters; losing the advert does nothing here.
        if (isReady)
            Model.Rivolta_RewardedVideoLoaded();
    }

    private void OnSelectedPageSetOrUpdated(bool init, ShopItemCategory category)
    {
        ReadOnlySpan<ShopCategoryButton> tabs = [View.ArmorCategoryButton, View.ArrowCategoryButton, View.BowCategoryButton];
        // Selecting without notification keeps a change of page from raising TabSelected and
        // running OnCategorySelected again.
        foreach (var tab in tabs)
            tab.SetSelectedWithoutNotify(tab.tabPage == category);
    }

    private void OnShopCurrentStateChanged(bool init, ShopModel.ShopPageState state)
    {
        // The pattern matches only a list with at least one sound, so a missing or empty one is
        // simply silent.
        if (AudioManager.Instance.ObjectTypeSoundSelect(AudioManager.ButtonType.ScrollButton) is [var tick, ..])
            AudioManager.Instance.ButtonClick(tick);

        // The order counts: pages must exist and be filled before one can be highlighted, scrolled
        // to and priced.
        UpdateItemList(state.items);
        UpdateSelectedItem(init, state.selectedItemId);
        ActivateSelectedArrow(state.selectedItemId);
        if (Shop.GetSelectedPreview(state.selectedItemId) is CoinItem pack)
            View.StoreScene.ChestOpenClosed(pack.Amount);
    }

    /// <summary>
    /// Redraws the current selection so that its price gives way to the owned look. The pages are
    /// not refilled.
    /// </summary>
    private void OnItemUnlockedAndSelected() => UpdateSelectedItem(false, Model.CurrentState.Value.selectedItemId);

    /// <summary>Nocks the model of an arrow. Any other item leaves the bow as it is.</summary>
    private void ActivateSelectedArrow(string itemId)
    {
        if (Shop.GetSelectedPreview(itemId) is not ArrowItem)
            return;

        var stage = View.StoreScene;
        // At most one of the five models is on afterwards. An arrow whose id matches none of them
        // hides them all.
        stage.defarrow.SetActive(itemId == KnapseyItemIds.QzArrowDefault);
        stage.firearrow.SetActive(itemId == KnapseyItemIds.QzArrowFire);
        stage.explosivearrow.SetActive(itemId == KnapseyItemIds.QzArrowExplosive);
        stage.piercingarrow.SetActive(itemId == KnapseyItemIds.QzArrowPiercing);
        stage.stealtharrow.SetActive(itemId == KnapseyItemIds.QzArrowStealth);
    }
}
