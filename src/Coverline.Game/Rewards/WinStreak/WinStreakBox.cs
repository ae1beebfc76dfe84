/*
 * Runs the case through its states: Streak while wins are collected, Open when there are enough,
 * Time after the opening tap, Claim when the wait is over, then Streak again. WinStreakManager
 * calls UpdateStreak to enter the saved state, and OnButtonClick acts on the current one. The
 * state is saved in the manager and mirrored in currentMethod, so both must be changed together,
 * as Enter does. The end of the wait is saved as a clock time, so it keeps running while the case
 * is hidden.
 */
using QuillfortGames.VibrationModule;

namespace Coverline.Rewards;

/// <summary>The win-streak case on the map. It fills with wins, is opened by a tap, waits, and is then claimed.</summary>
public sealed partial class WinStreakBox : Kestrum.SingletonBehaviour<WinStreakBox>
{
    private const string DataIndexKey = "WinStreakCurrentDataIndex";
    private const string TimeKey = "WinStreakTime";
    private const string FirstOpenKey = "WinStreakFirstOpen";
    private const float TapGuard = 0.5f;
    private const float WarningSeconds = 3;

    /// <summary>The picture of the case.</summary>
    public RectTransform box;

    public Button button;
    public Transform ButtonView;
    public Image ButtonHighlighter;
    public Transform Shine;
    public Label StreakCountText;
    public Label ClaimText;
    public SceneObject RemainingTimeView;
    public Label RemainingTimeText;
    public SceneObject Warning_CompleteStreak;
    public SceneObject Warning_WaitTime;
    public SceneObject TutorialPanel;

    /// <summary>A "*" in it stands for the wins needed.</summary>
    public Label TutorialText;

    public AudioSource effectSource;
    public AudioSource claimSource;
    public AudioClip dragBoxClip;
    public AudioClip openClip;
    public AudioClip lockedClip;
    public AudioClip unlockBox;

    private WinStreakBoxMethod currentMethod;
    /// <summary>
    /// Lets the next offer play its sound and shine. Offer clears it, so refreshing a case that is
    /// already on offer stays quiet, and UpdateStreak sets it again in the Streak and Time states.
    /// </summary>
    private bool playUnlockEffect = true;
    private bool LockButton;
    private float sinValue;
    private Routine? countdown;
    private Tween? warningTween;

    private static WinStreakManager Streak => WinStreakManager.Instance;

    /// <summary>
    /// The period last passed to UpdateStreak, saved apart from the manager's own. It stays the
    /// same when a payout advances the manager's period.
    /// </summary>
    private static int DataIndex => Preferences.GetInt(DataIndexKey);

    private static StreakPeriodDatas Period => Streak.GetPeriod(DataIndex);

    /// <summary>
    /// What the save holds in the time that the opened case waits for, for its format: no further ahead than the longest of
    /// <paramref name="waits"/>, in seconds; one that has passed is a case to claim, and one further ahead waits the longest.
    /// </summary>
    public static TextReading TimeReading(Func<IEnumerable<int>> waits) => StoredTime.ReadingAhead(
        "the case's longest wait and 26 hours",
        () => TimeSpan.FromSeconds(waits().Max()),
        () => Time.Now.AddSeconds(waits().Max()),
        "the case's longest wait from now");

    /// <summary>A time that cannot be read counts as past.</summary>
    private static double SecondsToWait => StoredTime.Read(TimeKey) is { } end ? (end - Time.Now).TotalSeconds : 0;

    private bool IsReady => currentMethod is WinStreakBoxMethod.Open or WinStreakBoxMethod.Claim;

    /// <summary>Enters the stored state.</summary>
    public void UpdateStreak(int streakPeriod, int currentStreakCount)
    {
        // Must come first, because Period reads this key.
        Preferences.SetInt(DataIndexKey, streakPeriod);
        // Stops the previous countdown, or two would run side by side after a refresh.
        countdown?.Stop();
        // Must be read before the switch, since Enter overwrites the saved state.
        playUnlockEffect |= Streak.Method is WinStreakBoxMethod.Streak or WinStreakBoxMethod.Time;
        switch (Streak.Method)
        {
            case WinStreakBoxMethod.Time:
                BeginWait();
                break;
            case WinStreakBoxMethod.Claim:
                OfferClaim();
                break;
            case WinStreakBoxMethod.Open:
            // The condition belongs to the Streak label alone: a case already in Open is offered
            // whatever the count.
            case WinStreakBoxMethod.Streak when currentStreakCount >= Period.StreakCount:
                OfferOpening();
                break;
            default:
                StreakCountText.Text = $"{currentStreakCount}/{Period.StreakCount}";
                // The cast keeps the fraction: 1 win of 4 fills 0.25, where whole-number division
                // would give 0.
                Enter(WinStreakBoxMethod.Streak, (float)currentStreakCount / Period.StreakCount);
                break;
        }
    }

    public void OnButtonClick()
    {
        if (LockButton)
            return;

        LockButton = true;
        Later(TapGuard, () => LockButton = false);
        VibrationManager.Haptic(VibrationType.Medium);
        TutorialPanel.SetActive(false);

        if (currentMethod == WinStreakBoxMethod.Open)
            OpenBox();
        else if (currentMethod == WinStreakBoxMethod.Claim)
            Claim();
        else
            WarnOfLock();
    }

    protected override void OnEnable()
    {
        // The key is written only once the streak is live, so the tutorial is shown on the first
        // live sight and hidden on later ones.
        var isFirstSight = Streak.IsLive && !Preferences.Has(FirstOpenKey);
        TutorialPanel.SetActive(isFirstSight);
        if (!isFirstSight)
            return;

        Preferences.SetInt(FirstOpenKey, 1);
        TutorialText.Text = TutorialText.Text.Replace("*", $"{Period.StreakCount}");
    }

    protected override void OnStart()
    {
        AudioManager.Instance.Register(effectSource);
        AudioManager.Instance.Register(claimSource);
        button.Clicked.Set(OnButtonClick);
    }

    protected override void OnUpdate()
    {
        // The phase grows by pi a second, so one pulse between 0.95 and 1.05 takes two seconds.
        // Zero in the other states puts the scale back to exactly 1.
        sinValue = IsReady ? sinValue + Time.Delta * MathF.PI : 0;
        ButtonView.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(sinValue));
    }

    /// <summary>A tween, because it must also run while the case is hidden.</summary>
    private Tween Later(float seconds, Action action) => Tween.Call(seconds, action).RealTime().For(this);

    private void Enter(WinStreakBoxMethod method, float fill)
    {
        // Must precede the lines below, because IsReady looks at currentMethod.
        Streak.Method = currentMethod = method;
        StreakCountText.SetActive(method == WinStreakBoxMethod.Streak);
        RemainingTimeView.SetActive(method == WinStreakBoxMethod.Time);
        ClaimText.SetActive(IsReady);
        ButtonHighlighter.FillAmount = fill;
    }

    private void OfferOpening()
    {
        StoredTime.Write(TimeKey, Time.Now);
        Offer(WinStreakBoxMethod.Open, "OPEN");
    }

    private void OfferClaim() => Offer(WinStreakBoxMethod.Claim, "CLAIM");

    private void Offer(WinStreakBoxMethod method, string text)
    {
        Enter(method, fill: 1);
        ClaimText.Text = text;
        if (!playUnlockEffect)
            return;

        playUnlockEffect = false;
        effectSource.PlayOneShot(unlockBox);
        Tween.Sequence().Append(Shine.TweenScale(2, 1.2f).Eased(Ease.OutCirc)).Append(Shine.TweenScale(1, 0.3f));
    }

    private void OpenBox()
    {
        MissionManager.Instance.IncreaseMission(MissionType.OpenCaseStreak, 1);
        // Saved before BeginWait, whose countdown reads it.
        StoredTime.Write(TimeKey, Time.Now.AddSeconds(Period.WaitTimeSeconds));
        Rattle(openClip);
        // The claim offer that ends this wait is then silent, unless UpdateStreak runs in the
        // meantime.
        playUnlockEffect = false;
        BeginWait();
    }

    private void BeginWait()
    {
        Enter(WinStreakBoxMethod.Time, fill: 0);
        // A hidden case gets no routine; UpdateStreak starts one when the case is shown again.
        if (Owner.ActiveInHierarchy)
            countdown = StartRoutine(CountDown());
    }

    /// <summary>
    /// Works out the remainder from the clock on each pass, so late ticks do not add up. A wait
    /// that is already over skips the loop and offers the claim at once.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (SecondsToWait is > 0 and var remaining)
        {
            // Rounds up, so 89.2 seconds shows 01:30 and the last moment shows 00:01. Minutes are
            // not split into hours: 3700 seconds shows 61:40.
            var (minutes, seconds) = Math.DivRem((long)Math.Ceiling(remaining), 60);
            RemainingTimeText.Text = $"{minutes:00}:{seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        OfferClaim();
    }

    private void WarnOfLock()
    {
        Rattle(lockedClip);
        // Finishes the previous warning first, which hides it. Otherwise its timer could hide the
        // new one too early.
        warningTween?.Kill(complete: true);
        var warning = currentMethod == WinStreakBoxMethod.Time ? Warning_WaitTime : Warning_CompleteStreak;
        warning.SetActive(true);
        warningTween = Later(WarningSeconds, () => warning.SetActive(false));
    }

    private void Rattle(AudioClip sound)
    {
        effectSource.PlayOneShot(sound);
        // Ends a running shake, so that the next one starts from the resting place and the case
        // does not drift.
        Tween.CompleteAll(box);
        box.ShakePosition(new Vector3(15, 15, 0), 0.3f, vibrato: 20);
    }
}
