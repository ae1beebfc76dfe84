namespace Views;

/// <summary>The widgets of the loot-box screen.</summary>
public sealed class LootBoxView : AnimatedView
{
    /// <summary>The percentage, and then the reward's name.</summary>
    public Label topTextView;

    public Label costText;

    // The chest, and the two places that it stands in.
    public LootBoxBehaviour lootBoxBehaviour;
    public Transform lootBoxImage;
    public Transform lootBoxClosed;
    public Transform lootBoxOpened;

    /// <summary>Shades the chest from the top down to the level of the progress.</summary>
    public Image uIFillMask;

    // The reward, and the way that it rises.
    public Image thumbnail;
    public Transform thumbnailStart;
    public Transform thumbnailEnd;
    public SceneObject shineEffect;

    public SceneObject adButtonsContainer;
    public Button claimWithAdButton;
    public Button simpleClaimButton;
    public Label simpleClaimButtonText;
    public SceneObject defaultButtonsContainer;
    public Button continueButton;
}
