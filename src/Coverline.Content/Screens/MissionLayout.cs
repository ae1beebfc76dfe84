using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The mission screen.</summary>
public static class MissionLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new MissionViewModel(), new MissionView(), Popup("Mission"));
}
