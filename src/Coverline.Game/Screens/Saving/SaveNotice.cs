namespace Coverline.Screens;

/// <summary>
/// Tells the player, over whatever he is doing, when his progress stops reaching the disk and why; and once more when it is
/// saved again. Saving is retried in the meantime, and further failures say nothing new.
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

    /// <summary>What the player is told for each reason.</summary>
    public Dictionary<SaveProblem, string> reasons = [];

    private bool isFailing;

    /// <summary>The panel on show, if any.</summary>
    public RectTransform? Shown => failurePanel.Owner.ActiveSelf ? failurePanel : recoveryPanel.Owner.ActiveSelf ? recoveryPanel : null;

    public string Reason => reasonLabel.Text;

    /// <summary>Puts the panel away before its time, as a tap on it does.</summary>
    public void Dismiss()
    {
        StopAllRoutines();
        foreach (var panel in new[] { failurePanel, recoveryPanel })
        {
            Tween.KillAll(panel);
            panel.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        Dismiss();
        Preferences.ProblemChanged += Follow;
        Follow(Preferences.Problem);
    }

    protected override void OnDestroy() => Preferences.ProblemChanged -= Follow;

    private void Follow(SaveProblem problem)
    {
        // A folder lost to another copy is told even after another failure, since nothing is tried again after it.
        if (problem != SaveProblem.None == isFailing && problem != SaveProblem.Taken)
            return;

        isFailing = problem != SaveProblem.None;
        if (isFailing)
        {
            reasonLabel.Text = reasons.GetValueOrDefault(problem) ?? reasons.GetValueOrDefault(SaveProblem.Other, "");
            retryLine?.SetActive(problem is not (SaveProblem.Taken or SaveProblem.Unreadable));
        }

        Dismiss();
        StartRoutine(Announce(isFailing ? failurePanel : recoveryPanel, isFailing ? FailureSeconds : RecoverySeconds));
    }

    private static IEnumerator<Wait> Announce(RectTransform panel, float seconds)
    {
        panel.SetActive(true);
        panel.LocalScale = Folded;
        panel.TweenScale(1, OpenSeconds).Eased(Ease.OutBack).RealTime();

        yield return Wait.RealSeconds(seconds);
        panel.TweenScale(Folded, CloseSeconds).Eased(Ease.InCirc).RealTime().OnComplete(() => panel.SetActive(false));
    }
}
