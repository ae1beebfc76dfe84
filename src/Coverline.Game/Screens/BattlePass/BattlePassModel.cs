/*
 * Fills the battle pass screen from BattlePassManager. Initialize writes the grade panel and opens
 * the rewards tab; SelectPanelAndInitializeSelected switches tabs and refreshes the chosen one.
 * Tier cards are built once and then only change state, while mission cards are rebuilt each time.
 * The reward track is measured in the same units as the card sheet, so one length serves both the
 * slider and the scrolling.
 */
namespace Models;

public enum BattlePassButtonSelection
{
    Reward,
    Mission,
}

/// <summary>Builds the battle pass's grade, its tier cards and its mission cards.</summary>
public sealed class BattlePassModel
{
    private const float ChosenTabHeight = 100;
    private const float IdleTabHeight = 70;
    private const float TabSeconds = 0.2f;
    private const float TrackSeconds = 0.3f;
    private const float FocusSeconds = 1;

    // In card heights: how far the track may run before the list follows it, and where in the window its end then lies.
    private const float UnscrolledCards = 3;
    private const float FocusCards = 2.5f;

    private readonly BattlePassView _view = UIModule.Instance.Get<BattlePassViewModel>().View;

    /// <summary>The map that opened the screen, whose badge is refreshed when it closes.</summary>
    public MapView? _mapView { get; set; }

    /// <summary>
    /// The index is the tier. An empty list means that the cards have not been built yet.
    /// </summary>
    public List<BattlepassRewardBox> rewardBoxes { get; } = [];

    private static BattlePassManager Pass => BattlePassManager.Instance;

    public void Initialize(bool focusOnRewardProgress)
    {
        InitializeTopPanel();
        SelectPanelAndInitializeSelected(BattlePassButtonSelection.Reward, immediate: false, focusOnRewardProgress);
    }

    public void InitializeTopPanel()
    {
        var reached = Pass.ReachedTierCount;
        // Stays on the last tier when all are reached. With ten tiers, 3 reached shows 3 and 4 at
        // the slider's ends, and 10 reached shows 9 and 10.
        var next = Math.Min(reached, Pass.Rewards.Count - 1);
        _view.topPanelGradeText.Text = $"{Texts.Of("Level")} {reached}";
        _view.topPanelCurrentGradeText.Text = reached == 0 ? "" : $"{next}";
        _view.topPanelNextGradeText.Text = $"{next + 1}";
        _view.topPanelGradeSlider.Value = Pass.ProgressToward(next);
        _view.topPanelGradeSliderStarCountText.Text = $"{BattlePassManager.Stars}/{Pass.Rewards[next].Treshold}";
        _view.topPanelContainer.ShrinkToFit(_view.topPanelContainer.Parent!.RectTransform.Width);
    }

    public void SelectPanelAndInitializeSelected(BattlePassButtonSelection selection, bool immediate, bool focusOnRewardProgress)
    {
        var showsRewards = selection == BattlePassButtonSelection.Reward;
        ShowTab(_view.rewardsButton, _view.rewardPanel, showsRewards, immediate);
        ShowTab(_view.missionsButton, _view.missionPanel, !showsRewards, immediate);
        if (showsRewards)
            InitializeRewardPanel(focusOnRewardProgress);
        else
            InitializeMissionPanel();
    }

    public void InitializeRewardPanel(bool focusOnRewardProgress)
    {
        if (rewardBoxes.Count == 0)
            BuildTierCards();

        var (grid, track, reached) = (_view.rewardGridLayout, _view.rewardPanelProgressSlider, Pass.ReachedTierCount);
        var trackLength = 0f;
        foreach (var (tier, box) in rewardBoxes.Index())
        {
            // With 3 tiers reached, 0 to 2 are open and 3 onward are locked.
            box.SetBehaviour(isLocked: tier >= reached, Pass.IsFreeRewardClaimed(tier), Pass.IsPremiumRewardClaimed(tier));
            // Tier 0 adds the spacing and half a card, later tiers the spacing and a whole one.
            // With cards of 100, a spacing of 20 and progress of 1, 1 and 0.5, the length is 70 +
            // 120 + 60 = 250.
            trackLength += Pass.ProgressToward(tier) * (grid.Spacing.Y + grid.CellSize.Y * (tier == 0 ? 0.5f : 1));
        }

        // Drops a fill still under way, so that two tweens do not drive the same value.
        Tween.KillAll(track);
        track.TweenValue(trackLength, TrackSeconds).RealTime();
        if (focusOnRewardProgress)
            ScrollTo(trackLength);
    }

    public void InitializeMissionPanel()
    {
        var grid = _view.missionGridLayout;
        // Walks a copy, since destroying a card changes the list of children. They must be gone at
        // once, because FitSheet counts the children.
        foreach (var card in grid.Transform.Children.ToArray())
            card.Owner.DestroyNow();
        foreach (var mission in Pass.Missions.Values)
            _view.missionBoxTemplate.Stamp(grid.Transform).Initialize(mission, isCompleted: false);
        foreach (var record in Pass.LastCompletedMissions)
            _view.missionBoxTemplate.Stamp(grid.Transform).Initialize(record, isCompleted: true);

        FitSheet(grid).AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Makes the sheet that carries a grid as high as its cards.</summary>
    private static RectTransform FitSheet(GridLayout grid)
    {
        // Counts the cards present now, so call this after stamping them. Three cards of 100 with
        // a spacing of 20 give 3 × 100 + 4 × 20 = 380.
        var (sheet, count) = (grid.Transform.Parent!.RectTransform, grid.Transform.ChildCount);
        sheet.Height = grid.CellSize.Y * count + grid.Spacing.Y * (count + 1);
        sheet.ShrinkToFit(sheet.Parent!.RectTransform.Width);
        return sheet;
    }

    private void ShowTab(Button tab, SceneObject panel, bool isChosen, bool immediate)
    {
        panel.SetActive(isChosen);
        tab.Image.Sprite = isChosen ? _view.selectedTabImage : _view.deselectedTabImage;
        tab.RectTransform.Resize(
            new(tab.RectTransform.Width, isChosen ? ChosenTabHeight : IdleTabHeight), immediate ? 0 : TabSeconds);
    }

    private void BuildTierCards()
    {
        var (grid, track) = (_view.rewardGridLayout, _view.rewardPanelProgressSlider);
        foreach (var (number, tier) in Pass.Rewards)
        {
            rewardBoxes.Add(_view.rewardBoxTemplate.Stamp(grid.Transform));
            rewardBoxes[^1].Initialize(number, tier);
        }

        // Maximum and height are equal, so one step of the slider's value is one unit of length. A
        // sheet of 380 with cards of 100 and a spacing of 20 gives 320.
        track.Max = track.RectTransform.Height = FitSheet(grid).Height - (grid.CellSize.Y + grid.Spacing.Y) / 2;
    }

    private void ScrollTo(float trackLength)
    {
        var (sheet, card) = (_view.rewardGridLayout.Transform.Parent!.RectTransform, _view.rewardGridLayout.CellSize.Y);
        // How far the sheet can move before its end meets the window's: 400 for a sheet of 1000 in
        // a window of 600, and 0 when it fits.
        var farthest = Math.Max(0, sheet.Height - sheet.Parent!.RectTransform.Height);
        Tween.KillAll(sheet);
        // With cards of 100, a track of 250 leaves the list at the top and one of 500 scrolls it
        // to 250. One of 900 asks for 650 but stops at the farthest point.
        if (trackLength > UnscrolledCards * card)
            sheet.TweenAnchoredPosition(new(0, Math.Min(trackLength - FocusCards * card, farthest)), FocusSeconds).RealTime();
        else
            sheet.AnchoredPosition = Vector2.Zero;
    }
}
