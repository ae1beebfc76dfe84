using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The snipers luck screen.</summary>
public static class SnipersLuckLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new SnipersLuckViewModel(), new SnipersLuckView(), Popup("SnipersLuck"));
}
