/*
 * Initialize fills the box once from a battle pass, either with the running mission or with the
 * completed one. For a completed mission it also keeps the completion time, from which OnUpdate
 * rewrites the description about once a second; a running mission leaves that time null and its
 * text untouched.
 */
namespace Coverline.Screens;

/// <summary>A battle-pass mission in progress, or a completed one with how long ago that was.</summary>
public sealed class BattlepassMissionBox : Component
{
    private const int DaysAYear = 365;

    public Image Background;
    public SceneObject CompleteIcon;
    public Label HeaderText;
    public Label DescriptionText;
    public Label StarCountText;
    public Slider ProgressSlider;
    public Sprite DefaultBackground;
    public Sprite CompletedBackground;

    private DateTime? completedTime;
    private float timer;

    public void Initialize(BattlePass pass, bool isCompleted)
    {
        var target = isCompleted ? pass.completedMissionRequirement : pass.Requirement;
        // A count beyond the target is cut to it, so 7 of 5 shows as 5/5 and also passes the
        // equality tests for the completed look below.
        var progress = isCompleted ? target : Math.Min(pass.CompletedCount, target);
        completedTime = isCompleted ? pass.completedTime : null;

        HeaderText.Text = (isCompleted ? Texts.Of(pass.MissionText) : pass.MissionText).Replace("*", $"{target}");
        DescriptionText.Text = isCompleted ? CalculateTimeDifference() : $"{progress}/{target}";
        StarCountText.Text = $"{(isCompleted ? pass.completedStar : pass.StarReward)}";
        ProgressSlider.Value = (float)progress / target;
        CompleteIcon.SetActive(progress == target);
        Background.Sprite = progress == target ? CompletedBackground : DefaultBackground;
    }

    /// <summary>
    /// The largest unit that is not zero wins and the rest is dropped: 400 days give 400 / 365 = 1
    /// year, and 90 minutes give 1 hour. A completion time ahead of the clock matches none of the
    /// upper arms and ends as 0 seconds.
    /// </summary>
    public string CalculateTimeDifference() => (Time.Now - (completedTime ?? Time.Now)) switch
    {
        { Days: >= DaysAYear } ago => $"Completed {ago.Days / DaysAYear} years ago",
        { Days: > 0 } ago => Texts.Of("Completed * days ago", ago.Days),
        { Hours: > 0 } ago => Texts.Of("Completed * hours ago", ago.Hours),
        { Minutes: > 0 } ago => Texts.Of("Completed * minutes ago", ago.Minutes),
        var ago => Texts.Of("Completed * seconds ago", Math.Max(0, ago.Seconds)),
    };

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (completedTime is not null && timer > 1)
            (timer, DescriptionText.Text) = (0, CalculateTimeDifference());
    }
}
