using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The battle pass screen.</summary>
public static class BattlePassLayout
{
    // TODO: the layout
    public static RectTransform Build() => ScreenOf(new BattlePassViewModel(), new BattlePassView(), Popup("BattlePass"));
}
