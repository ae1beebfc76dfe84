using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The settings screen.</summary>
public static class SettingsLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new SettingsViewModel(), new SettingsView(), Popup("Settings"));
}
