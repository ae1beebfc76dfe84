/*
 * Builds the home screen around a single MapView, which each helper fills with the widgets it
 * makes. Build lists the layers from back to front: the trail and the hexagon strip, then a fade,
 * the two columns of shortcuts, the briefing, the launch row and the bottom bar. The constants tie
 * these parts together, as the positions of the shortcuts, the extras and the achievement banner
 * are all worked out from the same few numbers.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The home screen: three levels at the top, the trail between two rows of shortcuts, and the briefing below.</summary>
public static class MapLayout
{
    /// <summary>
    /// The gap to the screen's sides, shared by the shortcuts, the extras, the briefing and the
    /// bullet button.
    /// </summary>
    private const float Edge = 24;
    private const float ShortcutWidth = 164;
    private const float ShortcutHeight = 148;
    /// <summary>
    /// The extras stand 12 to the left of the right column, at 24 + 164 + 12 = 200 from the
    /// screen's edge, and 96 + 8 = 104 apart.
    /// </summary>
    private const float ExtraSize = 96;
    /// <summary>
    /// The distance from the screen's top to the top of row 0, also used by the extras and the
    /// achievement banner.
    /// </summary>
    private const float FirstShortcut = 612;
    /// <summary>
    /// With a tile height of 148 this leaves gaps of 12. Rows 0 to 3 start at 612, 772, 932 and
    /// 1092 below the screen's top.
    /// </summary>
    private const float ShortcutPitch = 160;
    private const float LaunchHeight = 156;
    /// <summary>
    /// The lower edge of the launch row. The briefing is placed from it too, at 156 + 20 = 176
    /// higher, so both move together.
    /// </summary>
    private const float LaunchLine = Theme.BottomBarHeight + 24;
    /// <summary>
    /// The width of the bullet button at the right of the launch row. The play button in the middle
    /// is 520 wide, so a wider side button comes closer to it.
    /// </summary>
    private const float SideWidth = 250;

    public static RectTransform Build()
    {
        var view = new MapView();
        // Checks the achievements whenever the view's Shown event is raised, not while the layout
        // is being built.
        view.Shown.Bind(view.CheckAchievements);
        // The order is the drawing order: the trail scrolls, so it must come first to pass beneath
        // everything else. The lower fade is turned over to darken downwards, and its pivot is
        // moved to the middle first so that it turns in place rather than about its lower edge.
        return Backdrop().Named(nameof(MapView)).Add(view).With(
            MapTrailLayout.Build(view),
            MapHexagonsLayout.Build(view),
            Picture(Skins.Fade).Tint(Theme.Ink.WithAlpha(0.85f)).Height(460).At(Align.Bottom, 0, Theme.BottomBarHeight - 30)
                .PivotAt(Align.Center).Turned(180),
            Rewards(view),
            Preparations(view),
            Briefing(view),
            Launch(view),
            AchievementBanner(view),
            Group().Named("Bottom bar").Height(Theme.BottomBarHeight).At(Align.Bottom).As(out view.BottomBar));
    }

    /// <summary>The loot's button takes the first row.</summary>
    private static RectTransform Rewards(MapView view) => Group(
        Shortcut(Align.TopLeft, 1, Icons.Calendar, "Daily").As(out view.dailyRewardButton)
            .OnClick(() => UIManager.Instance.DailyRewardPopupOpen()),
        Shortcut(Align.TopLeft, 2, Icons.BattlePass, "Pass").As(out view.battlePassButton).With(
            Tag("Rewards ready!", Tone.Go).At(Align.Left, ShortcutWidth + 12).As(out view.BattlePassNotificationText),
            Badge().As(out view.BattlePassNotificationIcon)),
        Shortcut(Align.TopLeft, 3, Icons.Trophy, "Awards", Badge().Hidden()).As(out view.achievementButton));

    /// <summary>
    /// The handlers written as lambdas look up UIManager.Instance or UIModule.Instance at the
    /// click, so those need not exist while the map is built. OpenMissionsPanel is bound to this
    /// view straight away. The buttons without a handler are only handed to the view here.
    /// </summary>
    private static RectTransform Preparations(MapView view) => Group(
        Shortcut(Align.TopRight, 0, Icons.Cart, "Shop").As(out view.shopButton),
        Shortcut(Align.TopRight, 1, Icons.Character, "Soldier").With(Medal().As(out view.missionNotificationObje))
            .OnClick(() => UIModule.Instance.Get<CharacterUpgradeViewModel>().Open()),
        Shortcut(Align.TopRight, 2, Icons.Case, "Items").As(out view.resourcesButton),
        Shortcut(Align.TopRight, 3, Icons.Missions, "Missions").As(out view.missionButton).OnClick(view.OpenMissionsPanel),
        Extra(0, Icons.Sound).As(out view.mapOpenSettingsButton),
        Extra(1, Icons.NoAds).As(out view.noAdsButton).OnClick(() => UIManager.Instance.BundlePopupOpen()));

    /// <summary>A tile at the screen's side. Its children are the badge, if it has one, the icon and the name.</summary>
    private static RectTransform Shortcut(
        Align side, int row, Sprite icon, string name, params IEnumerable<RectTransform> badge) =>
        Group(badge)
            .With(Icon(icon, 84).At(Align.Top, 0, -10), Number(name, 32).Height(40).Margins(6).At(Align.Bottom, 0, Skins.Lip + 4))
            .Named($"{name} button").On(Skins.Button(Tone.Plain)).Size(ShortcutWidth, ShortcutHeight)
            .At(side, side == Align.TopLeft ? Edge : -Edge, -FirstShortcut - row * ShortcutPitch).PivotAt(Align.Center)
            .Clickable().Sounding(AudioManager.ButtonType.OpenButton);

    /// <summary>A small round button beside the top of the right row.</summary>
    private static RectTransform Extra(int row, Sprite icon) => RoundButton(icon, Tone.Plain, ExtraSize)
        .At(Align.TopRight, -Edge - ShortcutWidth - 12, -FirstShortcut - row * (ExtraSize + 8))
        .Sounding(AudioManager.ButtonType.OpenButton);

    /// <summary>The challenges reached. The count never goes away, so it must not look like something to claim.</summary>
    private static RectTransform Medal() => Icon(Icons.Star, 64).Named("Challenges").At(Align.TopRight, 14, 12)
        .With(Number("0", 32).Cover(new Insets(0, 6, 0, 0)));

    /// <summary>
    /// The text column takes what the reward box, 184 wide, leaves over. The capsule with the level
    /// is added afterwards so that it stays out of the row's arrangement; raised by 32, half its
    /// height, it straddles the panel's upper edge.
    /// </summary>
    private static RectTransform Briefing(MapView view) => Row(
            Column(
                Number("", 48).Tint(Theme.Accent).Left().Capitals().Height(56).As(out view.LocationNameText),
                Caption().OneLine().Left().Height(42).As(out view.ShortLocationDesctriptionText),
                Text().FontSize(34).Aligned(Align.TopLeft).Height(124).As(out view.MissionDescriptionText)).Gap(2),
            Well(
                    Caption("Reward").OneLine(),
                    Icon(null, 88).As(out view.RewardIcon),
                    Number().As(out view.RewardCountText))
                .Gap(0).Pad(new Insets(12, 16)).Width(184))
        .Named("Briefing").On(Skins.Panel).Catching().Pad(new Insets(36, 36, 28, 20)).Margins(Edge)
        .At(Align.Bottom, 0, LaunchLine + LaunchHeight + 20)
        .With(Group(Number("", 40).Outlined(Tone.Accent.Shades.Deep).Cover(new Insets(16, 0)).As(out view.HeaderLevelText))
            .On(Skins.Capsule(Tone.Accent)).Size(340, 64).At(Align.Top, 0, 32));

    /// <summary>The main action, between the win streak on its left and the start with extra bullets on its right.</summary>
    private static RectTransform Launch(MapView view) => Group(
            Button(Tone.Go,
                    Number("PLAY", 72).Outlined(Tone.Go.Shades.Deep).Hug(),
                    Space(8),
                    Row(Icon(Icons.Energy, 64), Number("1", 48).Outlined(Tone.Go.Shades.Deep)).Gap(0).Hug())
                .Named("Play button").Size(520, LaunchHeight).As(out view.continueButton),
            Button(Tone.Advert, Icon(Icons.Advert, 64), Row(Number("+3", 44), Icon(Icons.Bullet, 64)).Gap(0).Hug())
                .Named("Bullet reward button").Gap(8).Size(SideWidth, LaunchHeight).At(Align.Right, -Edge)
                .Sounding(AudioManager.ButtonType.RewardVideoButton).As(out view.bulletRewardButton))
        .Named("Launch").Height(LaunchHeight).At(Align.Bottom, 0, LaunchLine);

    /// <summary>
    /// Starts hidden beside the "Awards" tile: 24 + 164 + 16 = 204 from the left, and 40 below the
    /// top of row 3, which is 1132 from the screen's top. It must move with that tile if the rows
    /// change.
    /// </summary>
    private static RectTransform AchievementBanner(MapView view) =>
        Plate(Number().As(out view.AchievementUnlockPanelText).Tint(Theme.Accent).FontSize(36))
            .At(Align.TopLeft, Edge + ShortcutWidth + 16, -FirstShortcut - 3 * ShortcutPitch - 40)
            .As(out view.AchievementUnlockPanel).Hidden();
}
