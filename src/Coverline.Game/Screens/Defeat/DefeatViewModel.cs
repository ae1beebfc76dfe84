/*
 * Ties the buttons of the defeat screen to the model and shows the model's state on the widgets.
 * On opening, Bind sets a full heart and a fresh countdown, attaches the handlers and then
 * initialises the model. From then on OnUpdate copies the countdown to the heart, while a pause, a
 * loss of focus or the model's CanWatchAd can hold it. Unbind detaches the handlers and sets the
 * countdown to null, which makes the update, pause and focus handlers do nothing.
 */
namespace Coverline.Screens;

/// <summary>Binds the defeat screen to its model. The heart on it drains for as long as an advert is on offer.</summary>
public sealed class DefeatViewModel : ViewModel<DefeatView, DefeatModel>
{
    /// <summary>In game time, which stands still behind this screen: the advert follows the player's choice.</summary>
    private const float InterstitialDelay = 0.3f;

    private readonly Bindings bindings = new();
    private Countdown? countdown;
    private Routine? interstitial;
    private bool blockedByAdState;

    public void SetRemainingText()
    {
        var (count, target) = WinStreakManager.Instance.Progress;
        View.defeatInformation.Text = $"YOU HAVE ONLY {target - count} MORE LEVELS TO WIN CASE";
    }

    public void SkipActive() => View.skipButton.SetActive(true);

    protected override void OnUpdate()
    {
        // The share of the whole time that is left: with 3 of 10 seconds remaining, the heart is
        // filled to 0.3.
        if (countdown is not null)
            View.heartIndicator.FillAmount = (float)countdown.RemainingSeconds / Model.duration;
    }

    protected override void OnPause(bool paused) => countdown?.SetBlockState(paused);

    protected override void OnFocus(bool focused) => countdown?.SetBlockState(!focused);

    protected override void Bind()
    {
        (View.heartIndicator.FillAmount, countdown, blockedByAdState) = (1, new Countdown(Model.duration), false);
        BindButtons();
        bindings.Watch(Model.Locked, OnLockedStateChanged);
        bindings.Watch(Model.CanWatchAd, OnCanWatchAdStateChanged);
        // The watches are in place by now, so a change that the model makes in here reaches their
        // handlers.
        Model.Initialize();
        SetRemainingText();
        ShowFindings(UIModule.Instance.Get<VictoryViewModel>().Model);
        UIManager.ShowResultBar();
        MissingHintPanel.Instance.Close();

        // Unbind leaves this routine running, so one from an earlier opening may still be waiting.
        // Stopping it keeps two from being pending at once.
        interstitial?.Stop();
        interstitial = After(InterstitialDelay, () => GameManager.Instance.ShowInterstitial("LevelDefeatIntersShow"));
    }

    protected override void Unbind()
    {
        bindings.Clear();
        countdown = null;
    }

    private void BindButtons()
    {
        bindings.Click(View.skipButton, Model.Skip);
        bindings.Click(View.continueAdButton, Model.Continue);
        bindings.Click(View.shopButton, Model.OpenShop);
        bindings.Click(View.retryButton, () => Model.Retry(WithRevive: false));
        bindings.Click(View.reviveButton, () => Model.Retry(WithRevive: true));
        bindings.Click(View.backToMapButton, Model.BackToMap);
        bindings.Click(View.loseItButton, Model.LoseIt);
    }

    private void ShowFindings(VictoryModel earned)
    {
        View.weaponPartInfo.Text = $"{earned.Energy.Value}";
        View.fighterBadgeInfo.Text = $"{earned.FighterBadge.Value}";
        View.plasterInfo.Text = $"{earned.Plaster.Value}";
        View.findings.SetActive(earned.Energy.Value + earned.FighterBadge.Value + earned.Plaster.Value > 0);
    }

    private void OnLockedStateChanged(bool init, bool locked)
    {
        // The opening animation holds the blocker itself.
        if (!init)
            View.ToggleScreenBlocker(locked);
    }

    private void OnCanWatchAdStateChanged(bool init, bool value)
    {
        View.continueAdButton.Interactable = value;
        // The field holds the opposite of the last value acted on, so equality means a change. It
        // starts as false: a first value of false blocks the countdown, a later true releases it,
        // and a repeated value does nothing.
        if (blockedByAdState == value)
            countdown?.SetBlockState(blockedByAdState = !value);
    }
}
