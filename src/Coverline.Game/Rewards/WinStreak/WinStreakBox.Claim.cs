/*
 * Pays out a case that is ready to claim and plays the reveal. Claim first resets the streak and
 * has PayRewards hand over the hints; only then does BringCaseForward put a copy of the case over
 * the dimmed map, and Reveal opens it a second later. The show only displays the list that was
 * paid, so nothing is earned by watching it. hintBoxClone holds the copy until
 * OnContinueButtonClick takes it and brings the menus back.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Coverline.Rewards;

// Paying the case's hints, and the show in which they come out of it.
public sealed partial class WinStreakBox
{
    private const float MoveSeconds = 0.5f;
    private const float RevealDelay = 1;
    private const float ItemInterval = 0.3f;
    private const float SlideAway = 400;
    private const int ContinueChild = 4;

    /// <summary>Covers the map during the reveal, which plays in its parent.</summary>
    public Image WinStreakBlocker;

    /// <summary>The case as the reveal shows it. Child 4 is its continue button.</summary>
    public RectTransform HintBoxTemp;

    /// <summary>One revealed reward. Its children are the icon, the name and the count.</summary>
    public RectTransform HintItemTemp;

    public WinStreakGlowAnimator GlowPrefab;

    /// <summary>
    /// Set while a reveal is on screen and null otherwise, which is how a continue tap knows
    /// whether there is anything to close.
    /// </summary>
    private RectTransform? hintBoxClone;

    /// <summary>One of the six tools that fill a case once the listed periods are over.</summary>
    public static HintType DrawBasicHint() =>
        Rng.Pick([HintType.Outline, HintType.Crosshair, HintType.Drone, HintType.Noise, HintType.Radar, HintType.Cap]);

    public void OnContinueButtonClick()
    {
        // Takes the copy and empties the field in one step, so a second tap during the closing
        // tween finds null and does nothing.
        if (Interlocked.Exchange(ref hintBoxClone, null) is not { } shown)
            return;

        shown.TweenScale(0, MoveSeconds).RealTime().OnComplete(() => shown.Owner.Destroy());
        // The menus return only when the blocker has faded out.
        WinStreakBlocker.TweenAlpha(0, MoveSeconds).RealTime().OnComplete(() =>
        {
            WinStreakBlocker.SetActive(false);
            ShowMenus(true);
        });
        DailyTask.CheckFirebaseEvents();
        WeeklyTask.CheckFirebaseEvents();
    }

    private static void ShowMenus(bool shown)
    {
        var topBar = UIModule.Instance.Get<TopBarViewModel>().View;
        topBar.bottomMenuBar.SetActive(shown);
        topBar.topBarSettingButton.SetActive(shown);
    }

    /// <summary>A tool that is still locked is replaced by an unlocked one, and the period is then played again.</summary>
    private static List<(HintType Type, int Count)> PayRewards()
    {
        var hints = HintManager.Instance;
        var unlocked = hints.Hints.Keys.Where(type => hints.Hints[type].UnlockLevelIndex <= PlayerData.LastPlayedLevel).ToList();
        // With five listed periods, indexes 0 to 4 pay their own list, and from 5 on the tools are
        // drawn at random.
        var listed = DataIndex < Streak.StreakPeriods.Count
            ? Period.HintBoosterRewards
            : [.. Enumerable.Range(0, Rng.Range(1, 4)).Select(_ => DrawBasicHint())];

        List<(HintType, int)> paid = [];
        // Groups equal types: Drone, Drone, Radar is paid as Drone 2 and Radar 1. A locked group
        // is swapped as a whole, so two groups may end up as the same tool.
        foreach (var (type, count) in listed.CountBy(type => type))
        {
            var given = IsPayable(type) ? type : Rng.Pick(unlocked);
            hints.HintBoughtEvent(given, count, HintFirebaseAcquiredMethod.CaseStreak);
            paid.Add((given, count));
        }

        // Also sets the win count to zero. One locked tool in the list is enough to keep the
        // period where it is.
        if (listed.TrueForAll(IsPayable))
            Streak.IncreaseWinStreakPeriod();
        return paid;

        // With nothing unlocked, every type passes, so Rng.Pick is never given an empty list.
        bool IsPayable(HintType type) => unlocked.Count == 0 || unlocked.Contains(type);
    }

    private void Claim()
    {
        effectSource.PlayOneShot(dragBoxClip);
        claimSource.Play();
        Streak.IsBoxAvailable = false;
        Streak.ResetWinStreakCount();
        Streak.Method = currentMethod = WinStreakBoxMethod.Streak;

        // Reads the period through DataIndex, which the streak reset above leaves alone.
        var paid = PayRewards();
        var shown = hintBoxClone = BringCaseForward();
        Later(RevealDelay, () => Reveal(shown, paid));
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("Case_Streak", new Dictionary<string, object>
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Case_Reward"] = string.Join('_', paid.Select(reward => $"{reward.Type} ({reward.Count})")),
        });
    }

    private RectTransform BringCaseForward()
    {
        var shown = HintBoxTemp.Clone(HintBoxTemp.Parent);
        shown.SetActive(true);
        // Starts on top of the map's case, so that the copy seems to be that case moving to the
        // centre.
        shown.Position = box.Position;
        shown.TweenAnchoredPosition(Vector2.Zero, MoveSeconds).RealTime();
        shown.TweenScale(2, MoveSeconds).RealTime();

        var holder = this.RectTransform;
        // The map's case slides aside and is switched off; WinStreakManager sets X back to 0 when
        // it next shows it.
        holder.TweenAnchoredPosition(holder.AnchoredPosition with { X = SlideAway }, MoveSeconds).RealTime()
            .OnComplete(() => Owner.SetActive(false));
        WinStreakBlocker.SetActive(true);
        WinStreakBlocker.TweenAlpha(1, MoveSeconds).RealTime();
        ShowMenus(false);
        return shown;
    }

    private void Reveal(RectTransform shown, List<(HintType Type, int Count)> paid)
    {
        shown.ShakeScale(new Vector3(0.5f), MoveSeconds).RealTime();
        shown.ShakeRotation(new Vector3(0, 0, 20), MoveSeconds).RealTime();
        shown.ShakePosition(new Vector3(0.3f), MoveSeconds, vibrato: 5).RealTime();
        shown.Require<Animator>().SetTrigger("open");
        for (var left = Rng.Range(8, 14); left > 0; left--)
            GlowPrefab.Clone(GlowPrefab.Transform.Parent).SetActive(true);

        var side = Rng.Chance(0.5f) ? 1 : -1;
        // The first reward goes to a random side, the second to the other and the third to the
        // middle; a fourth reuses the first place.
        Vector2[] offsets = [new(140 * side, 200), new(-140 * side, 200), new(0, 240)];
        foreach (var (index, (type, count)) in paid.Index())
            Later(ItemInterval * index, () => ShowItem(shown, type, count, offsets[index % offsets.Length]));
        // Three rewards start at 0, 0.3 and 0.6 seconds, and the continue button follows at 1.4.
        Later(ItemInterval * paid.Count + MoveSeconds, () => shown.Child(ContinueChild).SetActive(true));
    }

    private void ShowItem(RectTransform shown, HintType type, int count, Vector2 offset)
    {
        var item = HintItemTemp.Clone(shown);
        item.SetActive(true);
        item.Child(0).Require<Image>().Sprite = HintManager.Instance.GetHintSprite(type);
        item.Child(1).Require<Label>().Text = $"{type}";
        item.Child(2).Require<Label>().Text = $"x{count}";
        item.TweenAnchoredPosition(item.AnchoredPosition + offset, 0.8f).RealTime();
        item.TweenScale(2.5f, MoveSeconds).RealTime();
    }
}
