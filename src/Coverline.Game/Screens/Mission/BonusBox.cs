namespace Coverline.Screens;

/// <summary>The tile of a bonus, which glows while it can be claimed.</summary>
public sealed class BonusBox : Component
{
    public SceneObject glow;
    public Button button;
    public Image image;
    public Label countText;
    public SceneObject tick;

    public void Show(MissionBonus bonus, bool isEarned, bool isClaimed, Action claim)
    {
        image.Sprite = new MissionReward(bonus).Icon;
        countText.Text = $"{bonus.Count}";
        tick.SetActive(isEarned);
        button.Interactable = isEarned && !isClaimed;
        button.Clicked.Set(claim);
        glow.SetActive(button.Interactable);
    }
}
