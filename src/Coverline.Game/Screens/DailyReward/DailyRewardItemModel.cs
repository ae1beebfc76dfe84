namespace Models;

/// <summary>One day's card of the daily reward. The image on its own object is the card's face.</summary>
public sealed class DailyRewardItemModel : Component
{
    public DailyRewardItemData dailyRewardItemData;

    /// <summary>The tick of a day that is over. It shows until the card is told otherwise.</summary>
    public SceneObject okImage;

    public Image thumbail;
    public Label infoText;
    public SceneObject glowFXObject;
}
