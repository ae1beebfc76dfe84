using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The revive screen.</summary>
public static class ReviveLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new ReviveViewModel(), new ReviveView(), Popup("Revive"));
}
