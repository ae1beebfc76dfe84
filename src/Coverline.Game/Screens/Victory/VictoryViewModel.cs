/*
 * Each time the victory screen is bound, prepares the model, ties reward amounts and buttons to
 * their widgets, starts following the adverts and then counts the win. The Continue button is
 * hidden at first and appears after a delay; an interstitial hides it again and starts the delay
 * anew on closing. All of that goes through pendingContinue, so at most one appearance is waiting.
 * OnUpdate keeps the multiplier label in step with the cursor. Unbind detaches the handlers, the
 * audio source and the advert tracking that Bind attached.
 */
using QuillfortGames.RivoltaModule;

namespace Coverline.Screens;

/// <summary>Binds the victory screen to its model, and counts the win towards the streak and the missions.</summary>
public sealed class VictoryViewModel : ViewModel<VictoryView, VictoryModel>
{
    private const float continueButtonDelay = 1.75f;
    private const float CountingSeconds = 1.5f;
    private const float LootBoxFillSeconds = 1;
    private const float TopPanelHeight = 120;

    private readonly Bindings bindings = new();
    /// <summary>
    /// The delayed appearance of the Continue button, kept so that HideContinueButton can stop it;
    /// null until the first delay starts.
    /// </summary>
    private Routine? pendingContinue;
    private Routine? autoContinue;

    public int HeadShotCount { get; set; }
    public int TotalDeadCount { get; set; }

    /// <summary>Shows the multiplier that the cursor stands on, and returns it.</summary>
    public int GamblingView()
    {
        // The scale is folded at its middle, so both ends pay alike: cursor 10 or 90 gives 10 and
        // x2, 70 gives 30 and x3, 45 gives 45 and x5. Without gambling the value is 0, which falls
        // to x2.
        var cursor = View.gambling.mainCursor.Value;
        var (text, multiplier) = (Model.UsesGambling ? Math.Min(cursor, 100 - cursor) : 0) switch
        {
            < 20 => ("x2", 2),
            < 40 => ("x3", 3),
            _ => ("x5", 5),
        };
        View.claimCount.Text = text;
        return multiplier;
    }

    public void ShowContinueButton()
    {
        var button = View.continueButton;
        button.SetActive(true);
        button.Transform.LocalScale = Vector3.Zero;
        // Runs in real time because game time stands still here; in game time the button would
        // stay at scale zero.
        button.Transform.TweenScale(1, 0.1f).Eased(Ease.OutBack).RealTime();
    }

    /// <summary>Also calls off an appearance that is still to come.</summary>
    public void HideContinueButton()
    {
        // The routine is stopped as well as the tween, since a waiting routine would switch the
        // button on again after it was hidden.
        pendingContinue?.Stop();
        Tween.KillAll(View.continueButton.Transform);
        View.continueButton.SetActive(false);
    }

    /// <summary>
    /// Continues after seconds of game time. Game time stands still while this screen is open, so in play the player
    /// presses Continue; the shown button is the way on.
    /// </summary>
    public void AutoContinueAfterWatchRewardedAd(float delay) => autoContinue = StartRoutine(ContinueAfter(delay));

    public void StopAutoContinue()
    {
        autoContinue?.Stop();
        autoContinue = null;
    }

    protected override void OnUpdate()
    {
        // Called only for the label it writes; the returned multiplier is dropped here.
        if (View.IsActive)
            GamblingView();
    }

    protected override void Bind()
    {
        Model.InitializeExperienceViewAndValues();
        Model.InitializeGambling();
        Model.SetSizeResponsive();
        safeAreaPanel();
        BindRewards();
        BindButtons();
        ShowBestDistance();
        AudioManager.Instance.Register(View.contentRoot.Require<AudioSource>());
        BindAdverts();
        UIManager.ShowResultBar();
        Model.ResourceUpgradeValues();
        InitializeContinueButtonState();
        CountWinStreak();
        MissingHintPanel.Instance.Close();
        LevelManager.Instance.StopAmbientSound();
        // True for a level won in under a minute: 59 seconds counts, exactly 60 does not.
        UnpaidVictory.CountMissions(Time.Now - LevelManager.Instance.LevelStartTime < TimeSpan.FromMinutes(1));
        // Comes last, so the win is marked only after both the streak and the missions have been
        // counted.
        UnpaidVictory.MarkCounted();
    }

    protected override void Unbind()
    {
        bindings.Clear();
        // Left attached, these handlers would still run for an interstitial after the screen is
        // unbound, and the next Bind would add them a second time.
        Rivolta.Interstitial.Shown -= BeforeIntersButton;
        Rivolta.Interstitial.Closed -= AfterIntersButton;
        AudioManager.Instance.Unregister(View.contentRoot.Require<AudioSource>());
        Model.DisposeAdStateTracking();
    }

    /// <summary>Lets the top panel reach up behind a notch.</summary>
    private void safeAreaPanel()
    {
        // The height left above the safe area. With a screen of 2400 and a safe area of height
        // 2240 starting at 60, it is 100, so the panel becomes 220 high; with nothing left above,
        // it stays at 120.
        var unsafeBand = Screen.Height - (Screen.SafeArea.Height + Screen.SafeArea.Y);
        View.topPanel.SizeDelta = View.topPanel.SizeDelta with { Y = unsafeBand + TopPanelHeight };
    }

    private void BindRewards()
    {
        Count(Model.EarnedMoney, View.earnedMoneyIndicator, CountingSeconds);
        Count(Model.HeadMoney, View.headMoneyIndicator);
        Count(Model.OneShotMoney, View.oneShotTwoKillIndicator);
        Count(Model.ExMoney, View.exMoneyIndicator);
        Count(Model.LevelComplete, View.completeIndicator, format: "+{0:n0}");
        Count(Model.Money, View.eMoneyIndicator, CountingSeconds);
        Count(Model.Money, View.eMoneyIndicatorCentered, CountingSeconds);
        Count(Model.Gold, View.eGoldIndicator);
        Count(Model.Plaster, View.ePlasterIndicator);
        // These three blocks are switched by the amounts at the moment of binding. Unlike the
        // labels, they do not follow later changes.
        View.headBonus.SetActive(Model.HeadMoney.Value > 0);
        View.plasterReward.SetActive(Model.Plaster.Value > 0);
        View.energyReward.SetActive(Model.currentEarnedEnergy > 0);

        // The format groups thousands in the current culture, so 1500 reads "+ 1,500" in English.
        // Amounts bound without a duration pass zero seconds to the animator.
        void Count(Subject<int> amount, Label label, float seconds = 0, string format = "+ {0:n0}") =>
            bindings.Count(amount, new NumberAnimator(label, seconds, value => string.Format(null, format, value)));
    }

    private void BindButtons()
    {
        View.continueButton.Interactable = true;
        View.mapButton.SetActive(false);
        bindings.Click(View.continueButton, Model.Continue);
        bindings.Click(View.mapButton, Model.MapButtonControl);
        bindings.Click(View.crossPromoLargeCloseButton, Model.CrossPromoLargeClose);
        bindings.Click(View.multiplyRewardAdButton, Model.RewardedContinue);
    }

    /// <summary>
    /// Shows a distance of zero when there is no distance GUI.
    /// </summary>
    private void ShowBestDistance() =>
        View.bestDistance.Text = $"{Texts.Of("Best Distance : m")}:  {DistanceGUIManager.distanceGUI?.BestDistance ?? 0:0.00}m";

    private void BindAdverts()
    {
        Model.InitializeAdStateTracking();
        bindings.Watch(Model.CanWatchAd, (_, canWatch) => View.multiplyRewardAdButtonContainer.Enabled = canWatch);
        // A rewarded video is requested only if none can be watched at the time of binding; later
        // changes reach the button's container through the watch above.
        if (!Model.CanWatchAd.Value)
            Rivolta.RewardedVideo.Load();

        Rivolta.Interstitial.Shown += BeforeIntersButton;
        Rivolta.Interstitial.Closed += AfterIntersButton;
    }

    private void InitializeContinueButtonState()
    {
        var (previous, now, box) = LootBoxManager.Instance.GetLootBoxProgress(PlayerData.LastPlayedLevel);
        View.lootBoxRoot.SetActive(box is not null);
        // The fill is set to the earlier progress first, so that the tween visibly runs from there
        // to the new value. With no box the root is hidden, and the tween runs unseen.
        View.lootBoxImage.FillAmount = previous;
        View.lootBoxImage.TweenFill(now, LootBoxFillSeconds).RealTime();
        DelayContinueButton();
    }

    private void DelayContinueButton()
    {
        // Hiding first stops a delay already running, so the wait starts over: if an interstitial
        // closes one second into it, the button still takes the full 1.75 seconds from then.
        HideContinueButton();
        pendingContinue = StartRoutine(VictoryModel.DoDelayed(continueButtonDelay, ShowContinueButton));
    }

    private void BeforeIntersButton(AdDTO? ad) => HideContinueButton();

    private void AfterIntersButton(bool closed) => DelayContinueButton();

    private void CountWinStreak()
    {
        // Null means that there is no progress to show: the whole block is hidden and the method
        // ends without an animation.
        var counted = WinStreakManager.Instance.CountVictory();
        View.winStreakProgressSlider.Transform.Parent!.SetActive(counted is not null);
        if (counted is not var (before, after, target))
            return;

        // Both ends are capped at the target so the bar cannot overrun: before 2, after 4 and
        // target 3 animates from 2 to 3.
        StartRoutine(Model.RunWinStreakProgressAnim(0, Math.Min(before, target), Math.Min(after, target), target));
    }

    private IEnumerator<Wait> ContinueAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Model.Continue();
    }
}
