using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The hard level screen.</summary>
public static class HardLevelLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new HardLevelViewModel(), new HardLevelView(), Popup("HardLevel"));
}
