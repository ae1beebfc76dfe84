using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The loot box screen.</summary>
public static class LootBoxLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new LootBoxViewModel(), new LootBoxView(), Popup("LootBox"));
}
