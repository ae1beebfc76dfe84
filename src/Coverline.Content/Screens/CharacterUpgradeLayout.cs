using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The character upgrade screen.</summary>
public static class CharacterUpgradeLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new CharacterUpgradeViewModel(), new CharacterUpgradeView(), Popup("CharacterUpgrade"));
}
