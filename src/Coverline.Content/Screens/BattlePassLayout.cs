/*
 * Builds the battle pass screen as a tree of interface parts and, in the same pass, fills a view
 * object with the parts that will change while it is open. Build makes the two card templates
 * first, then has Rewards, Missions, Grade and Tabs write their own fields of that view. The
 * contents of a card are bound to a box component added to the card itself, not to the view.
 * Grades, tiers and missions have no values yet, so their labels and icons start blank.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ProgressParts;

namespace Coverline.Content.Screens;

/// <summary>The battle pass: the grade above, and below it the two tracks of rewards or the list of missions.</summary>
public static class BattlePassLayout
{
    /// <summary>
    /// Room kept free above the two panels for the headline, the grade row and the tabs. It is a
    /// fixed number that does not follow that column, so check it whenever the heights in Grade
    /// (168) or Tabs (100) change.
    /// </summary>
    private const float TopHeight = 620;
    /// <summary>
    /// Goes both to the reward grid and to the half cards, which have to agree for a card to fill
    /// its row.
    /// </summary>
    private const float TierHeight = 236;
    /// <summary>
    /// Two halves take 912 of the page's width; what is left between them is the strip where the
    /// track and the grade medals run.
    /// </summary>
    private const float HalfWidth = 456;
    private const float TileSize = 180;
    /// <summary>
    /// Also the grid's offset from the top, so the space above the first card equals the space
    /// between cards.
    /// </summary>
    private const float CardGap = 20;

    public static RectTransform Build()
    {
        var view = new BattlePassView { selectedTabImage = Skins.Tab(true), deselectedTabImage = Skins.Tab(false) };
        TierCard().AsTemplate().As(out view.rewardBoxTemplate);
        MissionCard().AsTemplate().As(out view.missionBoxTemplate);
        // The view is passed in before its fields are filled, but the remaining arguments are
        // evaluated before ScreenOf runs, so it receives a complete view. Keep the parts that
        // write to the view inside this call or ahead of it.
        return ScreenOf(new BattlePassViewModel(), view,
            Group(
                Group(Rewards(view), Missions(view)).Cover(new Insets(0, TopHeight, 0, 0)),
                Column(Headline(Icons.BattlePass, "Battle pass", out view.closeButton), Grade(view), Tabs(view))
                    .Pad(new Insets(Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, 0)).At(Align.Top)
                    .As(out view.topPanelContainer),
                Icon(Skins.Glow, 420).Tint(Theme.Accent.WithAlpha(0)).With(Icon(Icons.Done, 140).Scaled(0)).Hidden()
                    .As(out view.focusPoint)),
            Backdrop());
    }

    /// <summary>
    /// Reads from left to right as the way from one grade to the next: the meter stretches between
    /// the accent medal of the current grade and the plain medal of the next. The title has a fixed
    /// width, so a longer text does not push the meter aside.
    /// </summary>
    private static RectTransform Grade(BattlePassView view) => ListRow(
            Heading().OneLine().Left().Width(220).As(out view.topPanelGradeText),
            Medal(Tone.Accent, out view.topPanelCurrentGradeText),
            Meter(Tone.Accent, out view.topPanelGradeSlider, out view.topPanelGradeSliderStarCountText).Height(64)
                .With(Icon(Icons.Star, 76).At(Align.Left, -12)),
            Medal(Tone.Plain, out view.topPanelNextGradeText))
        .On(Skins.Card(Tone.Premium)).Height(168);

    /// <summary>A grade's number on a disc. The current grade has none before the first tier, and then shows no disc.</summary>
    private static RectTransform Medal(Tone tone, out Label number)
    {
        // The inset of 10 at the bottom, with none at the top, lifts the number's middle by 5.
        var medal = Group(Number("", 44).Cover(new Insets(8, 0, 8, 10)).As(out number)).On(Skins.RoundButton(tone)).Size(100);
        // Watches the same label that is handed out, so writing the number is enough to show or
        // hide the disc.
        return medal.Add(new BlankHides { Number = number });
    }

    private static RectTransform Tabs(BattlePassView view) => Group(
            TabButton("Rewards").At(Align.BottomLeft).As(out view.rewardsButton),
            TabButton("Missions").At(Align.BottomRight).As(out view.missionsButton))
        .Height(100);

    /// <summary>
    /// Half the page less one Theme.Step: with the two tabs anchored to opposite corners of a
    /// page-wide row, that step is the space between them.
    /// </summary>
    private static RectTransform TabButton(string name) =>
        Tab(name).FontSize(38).Size((PageWidth - Theme.Step) / 2, 100).Sounding(AudioManager.ButtonType.CategoryChangeButton);

    /// <summary>
    /// The scrolled sheet starts with no height, since the number of tiers is not known here; the
    /// track and the grid hang from its top, so they keep their place whatever height it gets. The
    /// track is added before the grid and so lies beneath the cards. The scroll starts 76 down,
    /// which is the height of the row of track names.
    /// </summary>
    private static RectTransform Rewards(BattlePassView view) => Group(
            Scroll(
                Group(Track().As(out view.rewardPanelProgressSlider), Cards(TierHeight).As(out view.rewardGridLayout)).Height(0))
                .Cover(new Insets(0, 76, 0, 0)),
            Row(TrackName(Icons.Gift, "Free", Theme.Text), Space(80), TrackName(Icons.Crown, "Premium", Theme.Accent))
                .Height(76).At(Align.Top),
            Divider().At(Align.Top, 0, -74))
        .As(out view.rewardPanel);

    /// <summary>
    /// As wide as a half card, so that each name stands over its own column of rewards.
    /// </summary>
    private static RectTransform TrackName(Sprite icon, string name, Color color) =>
        Row(Icon(icon, 56), Number(name).Capitals().Tint(color).Hug()).Width(HalfWidth);

    /// <summary>A bar that hangs from the top of the sheet and fills downward.</summary>
    private static RectTransform Track() => Bar(Tone.Accent).Size(36, 0).At(Align.Top).PivotAt(Align.Bottom).Turned(180)
        .Set<Slider>(bar => (bar.IsVertical, bar.Value) = (true, 0));

    /// <summary>
    /// A cell is as wide as the page, which makes the grid a single column. Tiers and missions
    /// differ only in the height they pass.
    /// </summary>
    private static RectTransform Cards(float height) => Grid(PageWidth, height).Gap(CardGap).At(Align.Top, 0, -CardGap);

    private static RectTransform Missions(BattlePassView view) =>
        Scroll(Group(Cards(196).As(out view.missionGridLayout)).Height(0)).As(out view.missionPanel);

    /// <summary>
    /// One box component serves the whole tier. Half and States write into it while the card is
    /// being built, so it has to exist first, and Half relies on box.Free and box.Premium being
    /// references rather than copies. The medal is added last and lies over the seam between the
    /// halves.
    /// </summary>
    private static RectTransform TierCard()
    {
        var box = new BattlepassRewardBox
        {
            RewardedNumberIcon = Skins.RoundButton(Tone.Accent),
            ContinuesNumberIcon = Skins.RoundButton(Tone.Plain),
        };
        return Group(
                Half(box.Free, Tone.Plain, Tone.Go).At(Align.Left)
                    .With(States(box, CardState.FreeNew, CardState.FreeTick, CardState.FreeLock)),
                Half(box.Premium, Tone.Premium, Tone.Accent).At(Align.Right)
                    .With(States(box, CardState.PremiumNew, CardState.PremiumTick, CardState.PremiumLock)),
                Medal(Tone.Plain, out box.GradeNumber).As(out box.NumberBackground))
            .Named("Tier").Add(box);
    }

    /// <summary>
    /// The button is captured twice, once as a button and once for its label, so the caption and
    /// the click can be handled apart. It is silent, so any sound for a claim has to come from
    /// elsewhere.
    /// </summary>
    private static RectTransform Half(BattlepassRewardBox.Half half, Tone tone, Tone buttonTone) => ListRow(
            Group(
                Icon(null, 124).At(Align.Top, 0, -10).As(out half.Icon),
                Number("", 38).Set<Label>(label => label.Wraps = true).Margins(6).At(Align.Bottom, 0, 10).As(out half.Count))
                .On(Skins.Well).Size(TileSize, TileSize + 8),
            Column(
                    Text().Bold().FontSize(Theme.SmallSize).Height(76).As(out half.Description),
                    CardButton("", buttonTone).FontSize(Theme.SmallSize).Height(104).Silent().As(out half.Button)
                        .As(out half.ButtonText))
                .Gap(4))
        .On(Skins.Card(tone)).Pad(new Insets(20, 16, 16, 24)).Gap(12).Size(HalfWidth, TierHeight);

    /// <summary>
    /// Builds the three marks of one half and files them in the box under the states they stand
    /// for, then returns them so that the caller can place them on that half. None is hidden here.
    /// </summary>
    private static RectTransform[] States(BattlepassRewardBox box, CardState open, CardState claimed, CardState locked)
    {
        // The order is the rule: marks are paired with states by position. For the free half,
        // FreeNew gets the glow, FreeTick the tick and FreeLock the lock.
        RectTransform[] marks = [ClaimGlow(), Corner(Icons.Done), Corner(Icons.Lock)];
        // Zip stops at the shorter list, so a mark added without a matching state would appear on
        // the card but never reach cardStates.
        foreach (var (state, mark) in new[] { open, claimed, locked }.Zip(marks))
            box.cardStates[state] = mark.Owner;
        return marks;
    }

    /// <summary>
    /// The tick and the lock share this corner and would overlap if both were shown.
    /// </summary>
    private static RectTransform Corner(Sprite icon) => Icon(icon, 64).At(Align.TopLeft, -8, 10);

    private static RectTransform MissionCard()
    {
        // Both backgrounds are kept in the box, next to the card's own image in box.Background, so
        // a finished mission can change its skin without being rebuilt. The meter's label doubles
        // as the mission's description.
        var box = new BattlepassMissionBox { DefaultBackground = Skins.Card(), CompletedBackground = Skins.Card(Tone.Go) };
        return ListRow(
                Column(
                    Text().Bold().Left().OneLine().As(out box.HeaderText),
                    Meter(Tone.Go, out box.ProgressSlider, out box.DescriptionText)),
                Row(Icon(Icons.Star, 88), Number("", 52).Hug().As(out box.StarCountText)).Gap(8).On(Skins.Well).Size(220, 140)
                    .With(Icon(Icons.Done, 64).At(Align.TopRight, 16, 16).As(out box.CompleteIcon)))
            .Named("Mission").Gap(32).Height(0).As(out box.Background).Add(box);
    }
}
