namespace Views;

/// <summary>The widgets of the start menu.</summary>
public sealed class StartMenuView : AnimatedView
{
    public Button tapToPlayButton;
    public Button dailyRewardButton;
    public Button shopButton;
}
