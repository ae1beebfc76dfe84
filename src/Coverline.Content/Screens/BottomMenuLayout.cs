/*
 * Builds the bottom bar and the controller that runs it. The tabs themselves are not created here:
 * the controller gets one hidden template, a list of entries describing the tabs, and an empty
 * container to hold them. It is added to the bar at the very end, once its container and separator
 * have been set.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The bar of tabs under the map and the pages.</summary>
public static class BottomMenuLayout
{
    /// <summary>
    /// Has an effect besides its result: every call also creates a "Level start" canvas, which is
    /// not a child of the returned bar and does not go away with it.
    /// </summary>
    public static RectTransform Build()
    {
        var menu = new BottomMenuController
        {
            MenuButtonTemplate = TabTemplate().Owner,
            MenuButtons =
            [
                Tab(BottomMenuButtonType.Store, "Store", Icons.Store, typeof(StoreViewModel)),
                Tab(BottomMenuButtonType.Hints, "Hints", Icons.Hints, typeof(HintStoreViewModel), "New"),
                Tab(BottomMenuButtonType.Map, "Map", Icons.Map),
                Tab(BottomMenuButtonType.Weapon, "Weapons", Icons.Weapon, typeof(WeaponUpgradeViewModel), "Upgrade"),
                Tab(BottomMenuButtonType.Missions, "Missions", Icons.Missions, typeof(MissionViewModel), "Claim"),
            ],
        };

        // The bar hides itself as a level starts, so what plays out after that has a canvas of its own.
        Canvas.Create("Level start", CanvasOrder.Rewards).RectTransform.With(
            Icon(Icons.Energy, 120).At(Align.TopLeft, 4, -20).PivotAt(Align.Center)
                .As(out menu.SpendEnergyIconTemplate).Hidden());

        // The panel is 16 lower than the container of the tabs, so the tabs stand out above its
        // edge.
        return Group(
                Box(Theme.Panel).Height(Theme.BottomBarHeight - 16).At(Align.Bottom).Catching().With(
                    Box(Theme.Ink).Height(6).At(Align.Top, 0, 6),
                    Box(Theme.Line).Height(4).At(Align.Top)),
                Group().Named("Tabs").Height(Theme.BottomBarHeight).At(Align.Bottom).As(out menu.container),
                Picture(Sprite.Rounded(4)).Named("Separator").Tint(Theme.Accent).Size(96, 8).At(Align.Bottom)
                    .PivotAt(Align.Top).As(out menu.Seperator))
            .Named("Bottom menu").Add(menu);
    }

    /// <summary>
    /// A null screen means that the tab opens no page of its own, as with the map. An empty notice
    /// leaves the tab without badge text, as with the store and the map.
    /// </summary>
    private static BottomMenuButton Tab(
        BottomMenuButtonType type, string name, Sprite icon, Type? screen = null, string notice = "") =>
        new() { type = type, name = name, icon = icon, viewModel = screen, notification = notice };

    /// <summary>
    /// The icon, the caption, the badge text and the width are left blank or zero, to be set on
    /// each copy. The small square turned by 45 degrees comes before the capsule, so just its lower
    /// corner shows, as a pointer.
    /// </summary>
    private static RectTransform TabTemplate() => Group(
            Group(Icon(null, 108).At(Align.Center, 0, 22), Number("", 34).Height(44).Margins(8).At(Align.Bottom, 0, 30)),
            Group(
                    Icon(Sprite.Rounded(4), 24).Tint(Theme.Danger).At(Align.Bottom, 0, -8).Turned(45),
                    Row(Space(0), Number("", 32).Outlined(Tone.Danger.Shades.Deep))
                        .Gap(0).On(Skins.Capsule(Tone.Danger)).Pad(new Insets(18, 4)).Hug())
                .Named("Badge").Size(0, 48).At(Align.Top, 0, 18).PivotAt(Align.Center).Add(new BottomMenuUpgradeAnimation()))
        .Named("Tab").On(Skins.Header(Tone.Plain)).Width(0).At(Align.Left).PivotAt(Align.Center)
        .Clickable().Sounding(AudioManager.ButtonType.CategoryChangeButton).AsTemplate();
}
