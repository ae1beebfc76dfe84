/*
 * Fills one mission row from the mission, its progress and its claimed flag; MissionModel stamps
 * the row and attaches the click that pays.
 */
namespace Coverline.Screens;

/// <summary>One mission in the list: its text, its progress, its reward and the button that claims it.</summary>
public sealed class MissionBox : Component
{
    public SceneObject glow;
    public Button claimButton;
    public Label claimLabel;
    public Label description;
    public Slider progressBar;
    public Label progressText;
    public Image rewardImage;
    public Label rewardCount;
    public Label rewardName;

    public void Show(Mission mission, int progress, bool isClaimed, Sprite timeIcon)
    {
        var (target, reward) = (mission.MissionCompleteCount, MissionReward.Of(mission));
        // Progress beyond the target is capped: 7 of 5 shows as 5/5 with a full bar, and the
        // equality test that enables the claim button still holds.
        var shown = Math.Min(progress, target);
        description.Text = Texts.Of(mission.description, target);
        progressBar.Value = (float)shown / target;
        progressText.Text = $"{shown}/{target}";

        rewardImage.Sprite = reward.IsTime ? timeIcon : reward.Icon;
        rewardCount.Text = reward.IsTime ? $"{reward.Goods.Count} {Texts.Of("hours")}" : $"{reward.Goods.Count}";
        rewardName.Text = Texts.Of(
            mission.MissionRewardType == MissionRewardType.Hint ? mission.HintRewardName : mission.ResourceRewardName);

        claimLabel.Text = Texts.Of(isClaimed ? "CLAIMED" : "CLAIM");
        // The glow below copies this flag, so a claimed or unfinished mission neither glows nor
        // accepts a click.
        claimButton.Interactable = shown == target && !isClaimed;
        glow.SetActive(claimButton.Interactable);
    }
}
