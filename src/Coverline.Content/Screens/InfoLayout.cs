using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The info screen.</summary>
public static class InfoLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new InfoViewModel(), new InfoView(), Popup("Info"));
}
