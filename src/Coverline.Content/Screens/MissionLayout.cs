/*
 * Builds the missions screen and connects it to a MissionView and a MissionViewModel. Both tabs
 * come from the same helpers, which write the parts they make into the MissionTab they are given,
 * `view.daily` or `view.weekly`. The pages differ only in their bonus title, the numbers their
 * time buttons send, and the foot: a streak for the day, a note for the week.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ProgressParts;

namespace Coverline.Content.Screens;

/// <summary>The missions screen: a daily and a weekly tab, each with its clock, three missions and a bonus.</summary>
public static class MissionLayout
{
    private const float TabHeight = 128;
    /// <summary>
    /// Distance between the centres of neighbouring days in the streak. The discs are 84 wide and
    /// the ticks 92, so 100 leaves gaps of 16 and 8; a pitch under 92 makes the ticks overlap.
    /// </summary>
    private const float DayPitch = 100;

    /// <summary>
    /// The order is part of the contract with MissionViewModel: a button sends its place in this
    /// list, not its name. Moving or inserting an entry changes what the others send.
    /// </summary>
    private static readonly string[] ShiftNames = ["-d", "+d", "-h", "+h", "-m", "+m", "-s", "+s"];

    public static RectTransform Build()
    {
        var viewModel = new MissionViewModel();
        // `daily` and `weekly` are not set here, yet the helpers below write into them, so
        // MissionView has to create both itself.
        var view = new MissionView
        {
            selectedTabImage = Skins.Tab(true),
            deselectedTabImage = Skins.Tab(false),
            infinityEnergyIcon = Icons.Infinity,
        };

        // Both pages are built at once and share one Group, so they take the same place. The view
        // reaches each through its tab's `panel`.
        return ScreenOf(viewModel, view,
            Page(
                    Grid((PageWidth - Theme.Step) / 2, TabHeight,
                            TabCell("Daily", view.daily, out view.dailyTabNotificationIcon),
                            TabCell("Weekly", view.weekly, out view.weeklyTabNotificationIcon))
                        .As(out view.tabsLayout),
                    Group(
                        Missions(view.daily, "Daily bonus", TimeHacks(viewModel, round: 0), Streak(view)),
                        Missions(view.weekly, "Weekly bonus", TimeHacks(viewModel, round: 1), WeeklyNote())))
                .Pad(new Insets(Theme.Margin, Theme.TopBarHeight + 32, Theme.Margin, Theme.BottomBarHeight + 24))
                .With(Celebration(view)),
            Backdrop());
    }

    private static RectTransform TabCell(string name, MissionTab tab, out SceneObject badge) => Group(
        Tab(name).Width(0).At(Align.Bottom).Sounding(AudioManager.ButtonType.CategoryChangeButton).As(out tab.button)
            .With(Badge().Hidden().As(out badge)));

    /// <summary>
    /// The clock hand is a box 5 by 17, set 19 above the bottom of a disc 40 high, so about at its
    /// centre. The list holds a single hidden mission, kept as the template; no real missions are
    /// made here.
    /// </summary>
    private static RectTransform Missions(MissionTab tab, string bonus, RectTransform timeHacks, RectTransform foot) => Column(
            Row(
                    Icon(Sprite.Circle, 40).Tint(Theme.Accent)
                        .With(Ui.Box(Theme.Ink).Size(5, 17).At(Align.Bottom, 0, 19).As(out tab.remainingTimeClockHand)),
                    Text("New missions in").Tint(Theme.Muted).OneLine().Hug(),
                    Number().Left().Width(290).As(out tab.remainingTimeText))
                .Height(56).With(timeHacks.At(Align.Top, 0, 70).As(out tab.timeHack)),
            Column(Box().Hidden().As(out tab.missionboxTemplate)),
            ListRow(
                    Icon(Icons.Gift, 128),
                    Column(Heading(bonus).Left(), Text("Complete all three missions").Left()).Gap(0),
                    Bonus().As(out tab.bonus))
                .On(Skins.Card(Tone.Advert)).Height(232),
            foot)
        .Fill().As(out tab.panel);

    /// <summary>
    /// Hides the `Box` imported from Ui inside this class, which is why the plain coloured shapes
    /// are written `Ui.Box`.
    /// </summary>
    private static RectTransform Box()
    {
        var box = new MissionBox();
        // The claim button fills two fields, `claimButton` and `claimLabel`, from one element.
        // Picture, name, count and texts start blank, since this box is only a pattern for
        // missions.
        return ListRow(
                Group(
                        Icon(null, 96).At(Align.Top, 0, -6).As(out box.rewardImage),
                        Number("", 38).At(Align.Bottom, 0, 42).As(out box.rewardCount),
                        Caption().OneLine().Margins(8).At(Align.Bottom, 0, 6).As(out box.rewardName))
                    .On(Skins.Well).Size(188, 176),
                Column(Text().Bold().Left().As(out box.description), Meter(Tone.Go, out box.progressBar, out box.progressText))
                    .Gap(12),
                CardButton("", Tone.Go).Width(232).Sounding(AudioManager.ButtonType.CollectButton).As(out box.claimButton)
                    .As(out box.claimLabel))
            .Named("Mission").Pad(new Insets(20, 16, 24, 24)).Height(220).With(ClaimGlow().As(out box.glow)).Add(box);
    }

    /// <summary>
    /// Makes a new BonusBox at each call, so the daily, weekly and streak bonuses share a look but
    /// no state.
    /// </summary>
    private static RectTransform Bonus()
    {
        var box = new BonusBox();
        // Order sets the depth: the shine lies behind the card, and the tick comes last to sit
        // over its corner.
        return Group(
                Shine(340).As(out box.glow),
                Group(
                    Icon(null, 108).At(Align.Top, 0, -12).As(out box.image),
                    Number().At(Align.Bottom, 0, 20).As(out box.countText))
                    .On(Skins.Card(Tone.Accent)).Clickable(showsState: false).Sounding(AudioManager.ButtonType.CollectButton)
                    .As(out box.button),
                Icon(Icons.Done, 68).At(Align.TopRight, 18, 16).As(out box.tick))
            .Named("Bonus").Size(188, 180).Add(box);
    }

    private static RectTransform Streak(MissionView view)
    {
        // Places the days around the centre. With a streak of 7, integer division gives 7 / 2 = 3,
        // so day 1 lands at (0 - 3) * 100 = -300, day 4 at 0 and day 7 at 300. An even streak
        // would sit off centre.
        var days = Enumerable.Range(0, DailyTask.FullStreak)
            .Select(day => (Number: day + 1, X: (day - DailyTask.FullStreak / 2) * DayPitch));
        // The bar is 6 pitches long, 600, which joins the first and last of seven days; another
        // streak length needs another factor. `days` is run through twice, first for discs and
        // then for ticks, so that ticks lie on top. They enter `weeklyBonusDayTicks` in day order,
        // day 1 first.
        return ListRow(
                Column(
                    Heading("Seven-day streak").Left(),
                    Text("Finish every daily mission").Left(),
                    Group(
                        [
                            Ui.Box(Theme.Ink).Size(6 * DayPitch, 14),
                            .. days.Select(day => Icon(Sprite.Circle, 84).Tint(Theme.Ink).At(Align.Center, day.X)
                                .With(Number($"{day.Number}").Tint(Theme.Muted))),
                            .. days.Select(day => Icon(Icons.Done, 92).At(Align.Center, day.X).Into(view.weeklyBonusDayTicks)),
                        ]).Height(132)).Gap(4),
                Bonus().As(out view.streakBonus))
            .On(Skins.Card(Tone.Premium)).FillHeight();
    }

    private static RectTransform WeeklyNote() => Row(
            Icon(Icons.Calendar, 160),
            Text("Weekly missions ask for more and pay far more. Claim them before the clock runs out.").Tint(Theme.Muted).Left())
        .On(Skins.Well).Pad(40).Gap(32).FillHeight();

    /// <summary>
    /// Starts hidden and at scale 0, ready to be popped up. `PlayOnAwake` is off so that the reward
    /// sound waits for an explicit play instead of sounding when the object wakes.
    /// </summary>
    private static RectTransform Celebration(MissionView view) => Ribbon("", Tone.Go).Width(PageWidth).At(Align.Bottom, 0, 540)
        .PivotAt(Align.Center).Scaled(0).Hidden().As(out view.dayCompletedText)
        .Add(view.dayCompleted = new AudioSource { Clip = Clicks.Reward, PlayOnAwake = false });

    /// <summary>
    /// Each button sends round * 8 + its index, so one handler serves both tabs: "+h" is 3 on the
    /// daily tab and 8 + 3 = 11 on the weekly one.
    /// </summary>
    private static RectTransform TimeHacks(MissionViewModel viewModel, int round) => Row(ShiftNames.Select((name, i) =>
        CardButton(name, Tone.Danger).Height(72).OnClick(() => viewModel.TimeHackButtonClick(round * ShiftNames.Length + i))));
}
