namespace Views;

/// <summary>The map between levels: the trail of pins, the next level's briefing and the buttons of the main menu.</summary>
public sealed class MapView : Component
{
    public Button battlePassButton;
    public Button noAdsButton;

    /// <summary>The map is the current screen, also while the shop covers it.</summary>
    public bool mapState { get; set; }

    public void Initialize(int lastPlayedLevel, Action? onContinueClicked) { } // TODO

    public void ContinueButtonClick() { } // TODO

    public void CheckBattlePassNotification() { } // TODO
}
