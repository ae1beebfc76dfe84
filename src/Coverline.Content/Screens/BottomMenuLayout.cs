using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The bottom menu screen.</summary>
public static class BottomMenuLayout
{
    // TODO: the layout
    public static RectTransform Build() => Group();
}
