using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The achievement screen.</summary>
public static class AchievementLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new AchievementViewModel(), new AchievementView(), Popup("Achievement"));
}
