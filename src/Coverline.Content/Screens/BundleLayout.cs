using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The bundle screen.</summary>
public static class BundleLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new BundleViewModel(), new BundleView(), Popup("Bundle"));
}
