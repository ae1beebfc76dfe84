namespace Views;

/// <summary>The widgets of the daily reward.</summary>
public sealed class DailyRewardView : AnimatedView
{
    /// <summary>The cards, day 1 first.</summary>
    public List<DailyRewardItemModel> dailyRewardItemsDataList = [];

    /// <summary>The picture of each card's reward.</summary>
    public List<Image> dailyRewardImages = [];

    /// <summary>Moves onto today's card.</summary>
    public RectTransform todayFrame;

    public Button closeButton;
    public Button takeRewardButton;
    public Label countDownText;
}
