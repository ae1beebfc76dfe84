using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The map settings screen.</summary>
public static class MapSettingsLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new MapSettingsViewModel(), new MapSettingsView(), Popup("MapSettings"));
}
