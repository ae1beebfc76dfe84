namespace Views;

/// <summary>The widgets of the daily reward.</summary>
public sealed class DailyRewardView : AnimatedView;
