/*
 * Draws one sniper's entry in the row. Show reads the sniper's state from the armoury and sets
 * every mark, label and image from it, so a box can be refreshed at any time without clearing it
 * first.
 */
namespace Coverline.Screens;

/// <summary>One sniper in the row of the sniper screen.</summary>
public sealed class WeaponSelectionBox : Component
{
    private const float UnselectedAlpha = 0.2f;

    public Button button;
    public SceneObject frame;
    public SceneObject equippedMark;
    public SceneObject selectMark;
    public SceneObject purchaseMark;
    public SceneObject lockMark;
    public Label stateLabel;
    public Image icon;
    public SceneObject upgradeArrow;
    public Label nameLabel;
    public Label unlockText;

    public void Show(int index, bool isSelected, bool canUpgrade)
    {
        var armoury = WeaponUpgradeManager.Instance;
        var (sniper, isUnlocked) = (armoury.Snipers[index], armoury.isUnlocked(index));
        // The first state that fits wins, so the order matters: the equipped sniper must be tested
        // before the bought ones, or it could read SELECT.
        var (mark, state) =
            !isUnlocked ? (lockMark, "LOCKED")
            : index == armoury.EquippedIndex ? (equippedMark, "EQUIPPED")
            : armoury.isBought(index) ? (selectMark, "SELECT")
            : (purchaseMark, "PURCHASE");
        foreach (var each in (SceneObject[])[equippedMark, selectMark, purchaseMark, lockMark])
            each.SetActive(each == mark);

        stateLabel.Text = Texts.Of(state);
        nameLabel.Text = isUnlocked ? sniper.WeaponName : "";
        unlockText.Text = isUnlocked ? "" : $"Unlocks at level\n{armoury.UnlockLevelOf(index)}";
        // Only an unlocked sniper that is not selected fades, to 0.2; a locked one stays opaque
        // even when unselected.
        button.Image.Alpha = isUnlocked && !isSelected ? UnselectedAlpha : 1;
        frame.SetActive(isSelected);
        icon.Sprite = sniper.Icon;
        upgradeArrow.SetActive(canUpgrade);
    }
}
