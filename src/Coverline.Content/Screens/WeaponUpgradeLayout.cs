using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The weapon upgrade screen.</summary>
public static class WeaponUpgradeLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new WeaponUpgradeViewModel(), new WeaponUpgradeView(), Popup("WeaponUpgrade"));
}
