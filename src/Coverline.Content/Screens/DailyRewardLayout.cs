using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The daily reward screen.</summary>
public static class DailyRewardLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new DailyRewardViewModel(), new DailyRewardView(), Popup("DailyReward"));
}
