namespace Coverline.Screens;

/// <summary>
/// Tells the player, over whatever he is doing, when his progress stops reaching the disk and why; and once more when it is
/// saved again. Saving is retried in the meantime, and further failures say nothing new. Once the panel has folded away, a
/// small mark stays on every screen for as long as saving fails, and a tap on it tells the reason again.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FailureSeconds = 7;
    private const float RecoverySeconds = 3.5f;
    private const float OpenSeconds = 0.45f;
    private const float CloseSeconds = 0.2f;

    private static readonly Vector3 Folded = new(1, 0, 1);

    public RectTransform failurePanel;
    public Label reasonLabel;

    /// <summary>That saving is tried again; hidden when it never will be.</summary>
    public SceneObject? retryLine;
    public RectTransform recoveryPanel;

    /// <summary>That progress is still not saved, while the panel that says why is folded away.</summary>
    public RectTransform mark;

    /// <summary>What the player is told for each reason.</summary>
    public Dictionary<SaveProblem, string> reasons = [];

    private bool isFailing;

    /// <summary>The panel on show, if any.</summary>
    public RectTransform? Shown => failurePanel.Owner.ActiveSelf ? failurePanel : recoveryPanel.Owner.ActiveSelf ? recoveryPanel : null;

    public string Reason => reasonLabel.Text;

    /// <summary>Whether the mark that progress is not saved is on show.</summary>
    public bool IsMarked => mark.Owner.ActiveSelf;

    /// <summary>Puts the panel away before its time, as a tap on it does; the mark stays while saving fails.</summary>
    public void Dismiss()
    {
        Hide();
        mark.SetActive(isFailing);
    }

    /// <summary>Tells again why progress is not saved, as a tap on the mark does.</summary>
    public void Recall()
    {
        if (!isFailing)
            return;
        Hide();
        StartRoutine(Announce(failurePanel, FailureSeconds));
    }

    protected override void OnCreate()
    {
        Hide();
        Preferences.ProblemChanged += Follow;
        Follow(Preferences.Problem);
    }

    protected override void OnDestroy() => Preferences.ProblemChanged -= Follow;

    private void Follow(SaveProblem problem)
    {
        // A folder lost is told even after another failure, since nothing is tried again after it.
        if (problem != SaveProblem.None == isFailing && !problem.IsFolderLost())
            return;

        isFailing = problem != SaveProblem.None;
        if (isFailing)
        {
            reasonLabel.Text = reasons.GetValueOrDefault(problem) ?? reasons.GetValueOrDefault(SaveProblem.Other, "");
            retryLine?.SetActive(problem is not SaveProblem.Unreadable && !problem.IsFolderLost());
        }

        Dismiss();
        StartRoutine(Announce(isFailing ? failurePanel : recoveryPanel, isFailing ? FailureSeconds : RecoverySeconds));
    }

    private void Hide()
    {
        StopAllRoutines();
        foreach (var panel in new[] { failurePanel, recoveryPanel })
        {
            Tween.KillAll(panel);
            panel.SetActive(false);
        }

        mark.SetActive(false);
    }

    private IEnumerator<Wait> Announce(RectTransform panel, float seconds)
    {
        mark.SetActive(false);
        panel.SetActive(true);
        panel.LocalScale = Folded;
        panel.TweenScale(1, OpenSeconds).Eased(Ease.OutBack).RealTime();

        yield return Wait.RealSeconds(seconds);
        panel.TweenScale(Folded, CloseSeconds).Eased(Ease.InCirc).RealTime().OnComplete(Dismiss);
    }
}
