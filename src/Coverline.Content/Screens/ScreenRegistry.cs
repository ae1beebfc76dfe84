/*
 * Sets up the game scene's managers and stacks its screens on one canvas per layer. Build adds the
 * router and the module, then AddScreens works from back to front: Layer opens a canvas, and the
 * calls after it fill that canvas. AddNow builds a screen at once and lists it in the module's
 * viewModels, while Add leaves only an empty group and a factory in onDemand, keyed by the view
 * model's type. The order of the calls is therefore the order of depth.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>
/// Every screen of the game scene. Each has its place from the start, but is only built when it is first asked for.
/// </summary>
public sealed class ScreenRegistry
{
    private readonly UIModule module;
    /// <summary>
    /// The canvas being filled. Layer replaces it, so a screen lands on the layer opened last
    /// before it, and an AddNow or Add ahead of the first Layer would meet null.
    /// </summary>
    private RectTransform canvas = null!;

    private ScreenRegistry(UIModule module) => this.module = module;

    public static void Build(SceneObject managers)
    {
        managers.Add<RateUsReviewController>();
        var router = managers.Add<UIManager>();
        new ScreenRegistry(managers.Add<UIModule>()).AddScreens(router);
    }

    /// <summary>From the back to the front.</summary>
    private void AddScreens(UIManager router)
    {
        Layer("Head-up display", CanvasOrder.Hud);
        AddNow(TopBarLayout.Build(router));
        AddNow(StartMenuLayout.Build(router));
        Add<SelectionViewModel>(SelectionLayout.Build, isPreviewed: false);

        // The map is built at once and goes straight onto the canvas, into neither viewModels nor
        // onDemand. SettingsLayout reads router._mapView when it is built, so the field must be
        // filled by then.
        Layer("Map", CanvasOrder.Map).With(MapLayout.Build().As(out router._mapView).Hidden());

        Layer("Pages", CanvasOrder.Pages);
        Add<StoreViewModel>(StoreLayout.Build);
        Add<HintStoreViewModel>(HintStoreLayout.Build);
        Add<WeaponUpgradeViewModel>(WeaponUpgradeLayout.Build);
        Add<MissionViewModel>(MissionLayout.Build);

        Layer("Popups", CanvasOrder.Popups);
        Add<VictoryViewModel>(VictoryLayout.Build);
        Add<DefeatViewModel>(DefeatLayout.Build);
        Add<ReviveViewModel>(ReviveLayout.Build);
        Add<HardLevelViewModel>(HardLevelLayout.Build);
        Add<LootBoxViewModel>(LootBoxLayout.Build, isPreviewed: false);
        Add<BattlePassViewModel>(BattlePassLayout.Build);
        Add<AchievementViewModel>(AchievementLayout.Build);
        Add<CharacterUpgradeViewModel>(CharacterUpgradeLayout.Build);
        Add<SnipersLuckViewModel>(SnipersLuckLayout.Build);
        Add<ShopViewModel>(ShopLayout.Build);
        Add<BundleViewModel>(BundleLayout.Build);
        Add<OfferWallViewModel>(OfferWallLayout.Build, isPreviewed: false);
        Add<DailyRewardViewModel>(DailyRewardLayout.Build);
        Add<CrossPromoViewModel>(CrossPromoLayout.Build);
        Add<ResourcesViewModel>(ResourcesLayout.Build);
        Add<HintViewModel>(HintLayout.Build);
        Add<InfoViewModel>(InfoLayout.Build);
        Add<RateUsViewModel>(RateUsLayout.Build);
        Add<SettingsViewModel>(SettingsLayout.Build);
        Add<MapSettingsViewModel>(MapSettingsLayout.Build);

        Layer("Panels", CanvasOrder.Panels).With(MissingEnergyLayout.Build());
        canvas.With(RewardedSkipLayout.Build().As(out router.RewardedSkipPanel));
    }

    private RectTransform Layer(string name, int order) => canvas = Canvas.Create(name, order).RectTransform;

    /// <summary>For a screen that must be there from the start, such as one that listens while it is closed.</summary>
    private void AddNow(RectTransform screen)
    {
        canvas.With(screen);
        module.viewModels.Add(screen.Part<ViewModel>());
    }

    /// <param name="isPreviewed">Whether the debug panel offers to open it.</param>
    private void Add<T>(Func<RectTransform> layout, bool isPreviewed = true) where T : ViewModel
    {
        // Cuts the nine letters of "ViewModel" off the type's name, so StoreViewModel gives
        // "Store". The ending is not checked: another one would be cut just the same, and a name
        // shorter than nine letters throws.
        var name = typeof(T).Name[..^nameof(ViewModel).Length];
        // The group holds the screen's place among its siblings, so depth does not depend on which
        // screen is opened first.
        canvas.With(Group().Named(name).As(out RectTransform place));
        module.onDemand.Add(typeof(T), () =>
        {
            // The scope stays open until the returned part has been found, so both the layout and
            // the search for its view model run inside it.
            using var _ = Scene.Assemble();
            return place.With(layout()).Part<T>();
        });

        // The panel is asked only at this moment: if it is initialized later, it gets no option
        // for this screen.
        if (isPreviewed && DebugPanel.IsInitialized)
            DebugPanel.AddOption(new DebugButton(name, () => module.Get<T>().Open(), "Screens"));
    }
}
