/*
 * Opens the store, fills it once and scrolls to a wanted section. Binding reports the visit,
 * listens for purchases and calls InitializePanel, which builds the boxes the first time and
 * afterwards only refreshes the daily deals. SetStoreLayoutPosition opens the store if need be,
 * then scrolls at once or, if the boxes were not built before, after a delay. Losing focus, being
 * disabled and quitting all end in ReturnToMap, which closes the store and sets the flag for the
 * map.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Coverline.Screens;

/// <summary>Fills the store with its deals and energy offers when it first opens.</summary>
public sealed class StoreViewModel : ViewModel<Store_View, StoreModel>
{
    private const int StoreTab = 0;

    /// <summary>Lets a store that has only just been filled come to rest.</summary>
    private const float FirstScrollDelay = 0.5f;

    private Tween? _delay;
    private bool _isInitialized;

    private static StoreManager Store => StoreManager.Instance;

    /// <summary>Brings a section of the store into view, from wherever in the menu the player is.</summary>
    public void SetStoreLayoutPosition(StoreType type)
    {
        // Leaves the player on the victory screen while its content is showing.
        if (UIModule.Instance.GetIfBuilt<VictoryViewModel>() is { View.contentRoot.ActiveSelf: true })
            return;

        // A newer request replaces a scroll that is still waiting.
        _delay?.Kill();
        // Read before Open, because binding sets the flag. Read afterwards, it would be true even
        // on the first visit, and the scroll would skip its delay.
        var wasInitialized = _isInitialized;
        if (!View.contentRoot.ActiveSelf)
        {
            BottomMenuController.Instance?.Select(StoreTab, immediately: true);
            Open();
        }

        if (wasInitialized)
            SetLayoutPosition(type);
        else
            _delay = Tween.Call(FirstScrollDelay, () => SetLayoutPosition(type)).RealTime().For(this);
    }

    public void KillLayoutGroupTween() => Tween.KillAll(View.LayoutGroup);

    protected override void Bind()
    {
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom(
            "StoreVisit", new Dictionary<string, object> { ["Level_Name"] = PlayerData.LastPlayedLevel + 1 });
        // Unbind takes this off again through Model.Close, so reopening the store does not stack
        // up handlers.
        StoreManager.ProductBought += Model.ProductBought;
        InitializePanel();
    }

    protected override void Unbind() => Model.Close();

    protected override void OnDisable() => ReturnToMap();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            ReturnToMap();
    }

    protected override void OnQuit()
    {
        // Unlike the product handler, this one outlives a closed store and goes only here.
        // Removing it is harmless if it was never added.
        StoreManager.NoAdsBought -= Model.OnNoAdsBought;
        ReturnToMap();
    }

    private void ReturnToMap()
    {
        Close();
        PlayerData.BottomBar_ForceToMap = true;
    }

    private void InitializePanel()
    {
        if (_isInitialized)
        {
            // The item is not null here, since each button in the list went through
            // InitializeAsDailyDeal when its box was built.
            Model.DailyDealsBox?.Buttons.ForEach(button => button.SetActiveButton(button.resourceItem!));
            return;
        }

        // Reached once, thanks to the flag set below, so the handler is added a single time, and
        // not at all if no-ads is already owned.
        if (!PlayerData.NoAdsPurchased)
            StoreManager.NoAdsBought += Model.OnNoAdsBought;
        _isInitialized = true;
        InitializeStoreBoxes();
    }

    private void InitializeStoreBoxes()
    {
        Model.Boxes.Clear();
        if (Store.DailyDealList.Count > 0)
            AddDailyDeals();
        if (Store.energyInfos.Count > 0)
            AddEnergyOffers();

        Model.SetNoAdsBundle(View.NoAdsPanel.Require<StoreBundleBox>());
        View.NoAdsPanel.SetActive(!StoreBundleBox.IsNoAdsActive());
        // Comes last because it adds up the heights of the column's active children, which the
        // steps above create, show or hide.
        Model.SetLayoutGroupSize();
    }

    private void AddDailyDeals()
    {
        var box = Model.DailyDealsBox = View.StoreBoxPrefab.Clone(View.LayoutGroup);
        box.Initialize(StoreType.DailyDeals);
        Model.Boxes.Add(box);
    }

    private void AddEnergyOffers()
    {
        var box = View.EnergyBoxPrefab.Clone(View.LayoutGroup);
        foreach (var offer in Store.energyInfos)
        {
            var button = View.StoreEnergyButtonPrefab.Clone(box.ButtonsParent);
            button.Init(offer.CostType, offer.DurationInHours, offer.Cost, offer.IsBestValue);
            Model.EnergyBoxes.Add(button);
        }
    }

    /// <summary>Scrolls a box to the top of the screen.</summary>
    private void SetLayoutPosition(StoreType type)
    {
        // A type that has no box in the list leaves the column where it is.
        if (Model.Boxes.Find(box => box.StoreType == type)?.RectTransform is not { } box)
            return;

        var column = View.LayoutGroup;
        // Boxes may have been added or resized since the last layout, and the next line needs
        // their final positions.
        column.Arrange();
        // Moves the column up by the distance to the box's top edge, taking the box's position as
        // its centre: a height of 510 at Y -655 gives -255 + 655 = 400.
        column.AnchoredPosition = column.AnchoredPosition with { Y = -box.Height / 2 - box.LocalPosition.Y };
    }
}
