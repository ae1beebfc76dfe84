namespace Views;

/// <summary>A level's pin on the map's trail: its number, and marks for a loot box and for a hard level.</summary>
public sealed class LevelPinView : OnOffIndicator
{
    public Label levelTextView;
    public SceneObject? lootBoxIndicator;

    /// <summary>Passed once the box has been collected.</summary>
    public OnOffIndicator? lootBoxIcon;

    public SceneObject? difficultyIndicator;

    public string PinText { get => levelTextView.Text; set => levelTextView.Text = value; }

    public void SetLootBoxLevel(bool isLootBoxLevel, bool collected)
    {
        lootBoxIndicator?.SetActive(isLootBoxLevel);
        lootBoxIcon?.State = collected;
    }

    public void SetDifficultLevel() => difficultyIndicator?.SetActive(true);

    protected override void OnDisable()
    {
        lootBoxIndicator?.SetActive(false);
        difficultyIndicator?.SetActive(false);
    }
}
